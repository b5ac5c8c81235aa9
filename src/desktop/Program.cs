/*
 * Runs the game through CommandLine and returns its exit code.
 */
using LumoBistro.Desktop;

return CommandLine.Run(args, GameLoop.Play, Console.Error);
