using System.Diagnostics.CodeAnalysis;

namespace Scrapfall.Engine;

/// <summary>The one test for presence: a destroyed object counts as none, which <c>?.</c> and <c>is null</c> cannot see.</summary>
public static class Lifetime
{
    public static bool IsAlive([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };
}
