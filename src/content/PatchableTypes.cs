namespace Scrapfall.Content;

/// <summary>
/// The interface components that a patched page may name, beside the engine's widgets. Left out are those whose data names a
/// method (<see cref="ShowByFunc"/>) or a saved value (<see cref="AudioPlayer"/>), and those that the whole scene relies on.
/// </summary>
public static class PatchableTypes
{
    public static readonly Type[] All =
    [
        // Pages and their controls
        typeof(UIBehaviour), typeof(MenuBackBtn), typeof(BackKeyShield), typeof(BGBlack), typeof(CommonTip), typeof(TabBtn),
        typeof(GToggle), typeof(SettingToggle), typeof(LongPressEventTrigger), typeof(SimpleScroller), typeof(SimpleCellView),
        typeof(AutoAudioBtn), typeof(PlaySfxWhenEnabled), typeof(FullScreen), typeof(KeepOnScreen),

        // Graphics
        typeof(CircleImage), typeof(RawImagePot), typeof(Empty4Raycast), typeof(ClipImageByMoveVert), typeof(SoulStoneClipEffect),
        typeof(SliderColors), typeof(UIEffectOrder), typeof(TextPro), typeof(Typewriter), typeof(UIFontDirty),

        // Motion
        typeof(TweenAlpha), typeof(TweenCanvasGroupAlpha), typeof(TweenColor), typeof(TweenHeight), typeof(TweenWidth),
        typeof(TweenPosition), typeof(TweenRotation), typeof(TweenScale), typeof(TweenTransform), typeof(TweenSlider),
        typeof(TweenText), typeof(TweenVolume), typeof(TweenOnUIShow), typeof(UIFadeIn), typeof(AniSpace), typeof(AutoAlpha),
        typeof(UIButtonActivate), typeof(UIButtonOffset), typeof(UIButtonRotation), typeof(UIButtonScale), typeof(PopIn), typeof(Spin),

        // Remote control
        typeof(FocusRoot), typeof(FocusItem), typeof(FocusGuideItem), typeof(FocusInputItem), typeof(FocusItemMulti),
        typeof(FocusItemPress), typeof(FocusItemWithExcept), typeof(FocusGridItem), typeof(FocusScrollViewButton),
        typeof(FocusScrollViewFix), typeof(FocusScrollViewItem), typeof(FocusCancelItem), typeof(FocusShieldCancelItem),
        typeof(FocusHomeItem), typeof(FocusMenuItem), typeof(EnableOnFocusable), typeof(DisableOnFocusable),
    ];
}
