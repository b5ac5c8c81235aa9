using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace LumoBistro.Desktop;

/// <summary>Linux's sound library, which prints a page of complaints on a machine that has no sound card.</summary>
static unsafe class AlsaLog
{
    public static void Silence()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore()
    {
    }
}
