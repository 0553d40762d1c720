namespace Scrapfall.Core;

/// <summary>The types of this layer that a patch may describe.</summary>
static class CoreBundleTypes
{
    public static void Allow() => BundleTypes.Allow(typeof(ShowByLang));
}
