/*
 * Wanted levels, whose ascending order matters: they are compared and incremented.
 */
namespace Ostrevo.Game;

public enum five_star_police
{
    zero_star,
    first_star,
    secnd_star,
    third_star,
    fourth_star,
    fifth_star,
}
