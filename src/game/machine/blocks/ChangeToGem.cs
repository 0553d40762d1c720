/*
 * Draws lots for a gem each time Block.OnEnable calls SetGem, and undoes the look when
 * Block.OnDisable calls ResetSprite. The calls must alternate: SetGem saves the current sprite
 * first, and a second call in a row could save the gem's sprite as the plain one.
 */
namespace Scrapfall.Gameplay;

/// <summary>Gives a vehicle's part the chance to appear as a gem, which breaks into debris of double worth.</summary>
public sealed class ChangeToGem : Component
{
    public const string GemSpriteName = "img_bs_02";

    const float UsualChanceOfNoGem = 0.5f;

    public Template[] parts = [];
    public SpriteRenderer sprite_render = null!;
    public Sprite? sprite_icon_ori;
    public Sprite? sprite_icon;
    public Block _Block = null!;

    public void SetGem()
    {
        sprite_icon_ori = sprite_render.Sprite;
        // The table holds the chance of staying plain, so a higher entry makes gems rarer; an
        // Index without an entry gets 0.5.
        var chanceOfNoGem = RedDiamondMod.Ins.LeftTime > 0
            ? 0
            : DataController.mysteryCarPro.GetValueOrDefault(_Block.Index, UsualChanceOfNoGem);
        if (Chance.Value <= chanceOfNoGem)
            return;

        sprite_render.Sprite = sprite_icon = ScreenSprites.Ui(GemSpriteName);
        Transform.LocalScale = Vector3.One;
        _Block.isGem = true;
    }

    public void ResetSprite()
    {
        sprite_render.Sprite = sprite_icon_ori;
        Transform.LocalScale = Vector3.One;
    }
}
