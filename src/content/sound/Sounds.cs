/*
 * Holds the score names as constants that Furniture, DiningTable, People and Pieces pass to their
 * feedbacks, so that a sound is spelt out in one place only.
 */
namespace LumoBistro.Content;

/// <summary>The name of every sound: the path of its score under assets/sound, without the extension.</summary>
public static class Sounds
{
    /// <summary>
    /// Public constants are copied into any assembly that uses them, so a changed value takes
    /// effect there only once that assembly is rebuilt.
    /// </summary>
    public const string MenuMusic = "music/menu";
    public const string MorningMusic = "music/morning";
    public const string SeasideMusic = "music/seaside";
    public const string EveningMusic = "music/evening";
    public const string EndlessMusic = "music/endless";

    /// <summary>
    /// Words are joined by an underscore here, as in effects/heart_lost, not by the hyphen of the
    /// sprite names.
    /// </summary>
    public const string Tap = "effects/tap";
    public const string Button = "effects/button";
    public const string Arrive = "effects/arrive";
    public const string Seat = "effects/seat";
    public const string Order = "effects/order";
    public const string Cook = "effects/cook";
    public const string Ready = "effects/ready";
    public const string Collect = "effects/collect";
    public const string Tick = "effects/tick";
    public const string Checkout = "effects/checkout";
    public const string Angry = "effects/angry";
    public const string HeartLost = "effects/heart_lost";
    public const string Trash = "effects/trash";
    public const string Refusal = "effects/refusal";
    public const string Sink = "effects/sink";
    public const string Purchase = "effects/purchase";
    public const string Victory = "effects/victory";
    public const string GameOver = "effects/game_over";
}
