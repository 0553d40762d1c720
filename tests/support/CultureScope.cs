/*
 * Sets the current culture until Dispose restores the former one.
 */
using System.Globalization;

namespace Scrapfall.Tests;

/// <summary>Runs a block under another culture.</summary>
sealed class CultureScope : IDisposable
{
    /// <summary>
    /// Initialisers run before the constructor body, so this holds the former culture.
    /// </summary>
    readonly CultureInfo _before = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = _before;
}
