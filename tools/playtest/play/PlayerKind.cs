/*
 * Decides which player Match.PlayOut creates and which targets Targets.Judge applies.
 */
namespace LumoBistro.Playtest;

public enum PlayerKind
{
    Steady,
    Novice,
    Idle,
}
