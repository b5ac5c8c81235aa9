/*
 * Names how a level stands, with None while no end is recognised.
 */
namespace LumoBistro.Playtest;

public enum Ending
{
    None,
    Won,
    Lost,
}
