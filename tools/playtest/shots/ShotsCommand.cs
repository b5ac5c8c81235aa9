using System.CommandLine;
using LumoBistro.Desktop;

namespace LumoBistro.Playtest;

/// <summary>Plays the real scenes, and saves a picture of everything that a player gets to see.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where to write the PNG files" };
        var size = CommandLine.SizeOption();
        var command = new Command("shots", "Save a picture of every screen and panel") { folder, size };
        command.SetAction(given =>
        {
            using var tour = new Tour(given.GetRequiredValue(folder), given.GetValue(size) ?? new Vector2(1280, 720));
            tour.Run();
        });
        return command;
    }
}
