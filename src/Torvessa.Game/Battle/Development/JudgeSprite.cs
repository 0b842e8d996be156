namespace Torvessa.Game.Battle;

/// <summary>For checking the baked sheets: shows the first monster's first two idle frames.</summary>
public sealed class JudgeSprite : Component
{
    public required SpriteRenderer spriteRenderer1 { get; init; }

    public required SpriteRenderer spriteRenderer2 { get; init; }

    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        if (CommonUtil.GetAssetByName<SpriteAtlas>("Monster1_idle") is not { Sprites: [var first, var second, ..] }) return;
        (spriteRenderer1.Sprite, spriteRenderer2.Sprite) = (first, second);
    }
}
