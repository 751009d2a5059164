namespace Ostrevo.Game;

/// <summary>
/// What a harm that the player did counts for with the police. Only what he meant counts: a passer-by who came at him
/// may be fought back, someone whom his car knocks down at a crawl has had an accident, and a passer-by caught by a
/// shot or a blast while gangsters fight him was caught astray.
/// </summary>
public static class Crimes
{
    /// <summary>Coming at someone slower than this, in metres a second, a car that knocks him down was not driven at him.</summary>
    public const float RecklessSpeed = 8f;

    /// <summary>The level that a harm earns at once; a gangster or a thug is nobody's concern.</summary>
    public static five_star_police Earned(string victimTag, bool killed, bool inSelfDefence, bool astray = false) =>
        victimTag switch
        {
            Tags.Civilian when inSelfDefence || astray => five_star_police.zero_star,
            Tags.Civilian => killed ? five_star_police.secnd_star : five_star_police.first_star,
            Tags.Police or Tags.Army => five_star_police.third_star,
            _ => five_star_police.zero_star,
        };
}
