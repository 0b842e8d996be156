namespace Torvessa.Game.Battle;

/// <summary>Makes the numbers and words that float over the field, each an entity that lasts a second.</summary>
public sealed class FloatingTexts : ManagerBase<FloatingTexts>
{
    /// <summary>The glyph table: a character's place in it is its index in an entity's data.</summary>
    public const string TextAll = ".0123456789KMGTPEZYBN免闪速点燃加周围释放护盾Dodge";

    public const float Lifetime = 1;
    public const float CriticalScale = 1.3f;

    /// <summary>Holds also for words: a chain of explosions in an immune crowd asks for tens of thousands at once.</summary>
    public const int Ceiling = 2000;

    private static readonly Color CriticalColor = Color.Hex(0xFF0000);

    private static readonly Dictionary<string, Color> colorDict = new()
    {
        ["Ice"] = Color.Hex(0x00FFFF),
        ["Fire"] = Color.Hex(0xFF4500),
        ["Ad"] = Color.White,
        ["Energy"] = Color.Hex(0xFFFF00),
        ["Wind"] = Color.Hex(0x00FFE0),
        ["Elec"] = Color.Hex(0xC358DB),
        ["addBlood"] = Color.Hex(0x00FF00),
        ["爆燃"] = CriticalColor,
    };

    private readonly float textProb = DisplaySetting.TextProb.Value;
    private readonly int mostShown = (int)DisplaySetting.DamageTextCount.Value;
    private readonly TextSpacing spacing = new();
    private readonly WordSpacing wordSpacing = new();

    /// <summary>Oldest first.</summary>
    public Queue<(Entity Entity, double BornAt)> Shown { get; } = [];

    /// <summary>Those of <see cref="Shown"/> that are drawn: the ones that found room.</summary>
    public Queue<(Entity Entity, double BornAt)> Legible { get; } = [];

    public void ShowBloodAdd(long value, Vector2 position) => CreateText(position, value, "addBlood");

    /// <param name="type">The name of a damage type, which gives the colour.</param>
    /// <param name="withoutProb">Whether to show it regardless of the share and the limit that the player has set.</param>
    public void CreateText(Vector2 position, long damage, string type, bool isCritical = false, bool withoutProb = false)
    {
        if (!withoutProb && !IsChosen()) return;
        var text = DamageFormat.Write(damage, stackalloc char[DamageFormat.MaxLength]);
        CreateShaderText(position, text, isCritical ? CriticalColor : ColorOf(type), isCritical);
    }

    /// <inheritdoc cref="CreateText(Vector2, long, string, bool, bool)"/>
    public void CreateText(Vector2 position, string text, string type, bool isCritical = false, bool withoutProb = false)
    {
        if (withoutProb || IsChosen()) CreateShaderText(position, text, ColorOf(type), isCritical);
    }

    protected override void OnUpdate()
    {
        while (Legible.TryPeek(out var drawn) && Time.Now - drawn.BornAt >= Lifetime) Legible.Dequeue();
        while (Shown.TryPeek(out var oldest) && Time.Now - oldest.BornAt >= Lifetime)
        {
            entityManager.Destroy(Shown.Dequeue().Entity);
        }
    }

    private static Color ColorOf(string type) => colorDict.GetValueOrDefault(type, Color.White);

    private static Vector3 ThreeGlyphs(ReadOnlySpan<char> text, int first) =>
        new(GlyphAt(text, first), GlyphAt(text, first + 1), GlyphAt(text, first + 2));

    private static int GlyphAt(ReadOnlySpan<char> text, int place) => place < text.Length ? TextAll.IndexOf(text[place]) : -1;

    // The cosmetic generator, so that the player's display settings cannot change the battle.
    private bool IsChosen() => Shown.Count < mostShown && Rng.Cosmetic.Chance(textProb);

    private void CreateShaderText(Vector2 position, ReadOnlySpan<char> text, Color color, bool isCritical)
    {
        var template = FighteManager.Instance.textEntityPrefab;
        if (!entityManager.Exists(template) || Shown.Count >= Ceiling) return;
        var entity = entityManager.Instantiate(template);
        entityManager.Add(entity, new LocalTransform(position, Scale: isCritical ? CriticalScale : 1));
        entityManager.Add(entity, new ShaderColor { Value = Vector4.SquareRoot(new(color.R, color.G, color.B, 1)) });
        entityManager.Add(entity, new Idx1 { Value = ThreeGlyphs(text, 0) });
        entityManager.Add(entity, new Idx2 { Value = ThreeGlyphs(text, 3) });
        Shown.Enqueue((entity, Time.Now));
        if (FindsRoom(position, text)) Legible.Enqueue((entity, Time.Now));
    }

    private bool FindsRoom(Vector2 position, ReadOnlySpan<char> text)
    {
        var isWord = text is [var first, ..] && char.IsLetter(first);
        return (!isWord || wordSpacing.TryTake(position)) && spacing.TryTake(position, Legible.Count);
    }
}
