/*
 * Lists the districts in the order CityPlan.DistrictAt tests them, with Park last because the loop
 * stops before it and returns it as the fallback.
 */
namespace Ostrevo.Content;

public enum District
{
    Downtown,
    OldTown,
    Suburb,
    Harbour,
    Park,
}
