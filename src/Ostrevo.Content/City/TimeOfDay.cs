/*
 * Names the times of day to choose from.
 */
namespace Ostrevo.Content;

public enum TimeOfDay
{
    Afternoon,
    Dusk,
}
