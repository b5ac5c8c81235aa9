/*
 * Connects the layout command to the console and returns its exit code.
 */
using LumoBistro.Layout;

return LayoutCommand.Run(args, Console.Out, Console.Error);
