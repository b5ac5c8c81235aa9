namespace LumoBistro.Engine;

/// <summary>Poses a figure from an animator's flags and time alone. It runs only when a frame is drawn.</summary>
public interface IAnimation
{
    void Draw(Animator animator, Joint root);
}
