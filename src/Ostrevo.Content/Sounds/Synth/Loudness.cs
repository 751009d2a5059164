namespace Ostrevo.Content;

/// <summary>
/// How loud a sound is at its loudest, in decibels below full scale. The whole game is balanced here, so a source
/// can leave its volume at 1.
/// </summary>
internal enum Loudness
{
    Faint = -32,
    Quiet = -27,
    Modest = -22,
    Clear = -18,
    Loud = -15,
    Huge = -12,
}
