/*
 * Compares the remaining distance with the stopping distance plus half a unit: for a stopping
 * distance of 2, arrival begins at 2.5.
 */
namespace Scrapfall.Core;

/// <summary>Shorthands on navigation agents.</summary>
public static class NavmeshAgentExtension
{
    const float ToleranceUnits = 0.5f;

    public static bool IsArrive(this NavigationAgent agent) => agent.RemainingDistance <= agent.StoppingDistance + ToleranceUnits;
}
