/*
 * Builds the command tree and runs the command named in the arguments, including the hidden ones
 * that worker processes enter by.
 */
using System.CommandLine;
using LumoBistro.Playtest;

return new RootCommand("Plays Lumo Bistro without a player")
{
    PlayCommand.Create(),
    CurveCommand.Create(),
    ShotsCommand.Create(),
    FuzzCommand.Create(),
    BenchCommand.Create(),
    BenchCommand.CreateProbe(),
    PlayCommand.Workers.Command(),
    FuzzCommand.Workers.Command(),
}.Parse(args).Invoke();
