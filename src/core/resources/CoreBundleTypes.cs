using KorUtility;

namespace Scrapfall.Core;

/// <summary>The types of this layer that a patch may describe.</summary>
static class CoreBundleTypes
{
    public static void Allow() => BundleTypes.Allow(
        typeof(Atlas), typeof(ShowByLang), typeof(TextHelper), typeof(ImageSpriteReassign), typeof(TextFontReassign),
        typeof(TextFontFix), typeof(AutoDestroy), typeof(DestroyOnWake), typeof(CameraLayerCull), typeof(LayerCullData));
}
