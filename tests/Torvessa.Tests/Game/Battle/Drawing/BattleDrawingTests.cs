/*
 * Checks what the battle puts on screen: shortened damage numbers, floating texts, the batched
 * enemy crowd, the boss bar, animators and sprite sheet data. Tests that need a battle start a
 * HeadlessGame, create texts or enemies, advance time, and then read entities, widgets or the
 * drawn frame. Formatting and glyph coverage are checked without a game.
 */
namespace Torvessa.Tests.Game;

public sealed class BattleDrawingTests
{
    /// <summary>
    /// The unit is chosen before rounding, which is why 999,999 becomes 1000.0K and not 1.0M. Zero
    /// is written as a word, numbers below 1000 stay whole, and a negative value is written out in
    /// full.
    /// </summary>
    [Theory]
    [InlineData(0, "免")]
    [InlineData(999, "999")]
    [InlineData(1000, "1.0K")]
    [InlineData(12_345, "12.3K")]
    [InlineData(999_999, "1000.0K")]
    [InlineData(2_500_000_000, "2.5G")]
    [InlineData(999_999_999_999_999, "1000.0T")]
    [InlineData(999_999_999_999_999_999, "1.0E")]
    [InlineData(long.MaxValue, "9.2E")]
    [InlineData(long.MinValue, "-9223372036854775808")]
    public void DamageIsWrittenShort(long damage, string text) => Assert.Equal(text, FighteManager.FormatDamage(damage));

    [Fact]
    public void EveryMessageHasItsGlyphs()
    {
        // Two links are checked: message characters must be in TextAll, and the characters of
        // TextAll must have a sprite named by their four-digit lower-case hex code. A new message
        // with a missing character fails at the first link.
        Assert.All(
            Enum.GetValues<MessageType>().SelectMany(MessageData.GetString),
            character => Assert.Contains(character, FloatingTexts.TextAll));
        Assert.All(FloatingTexts.TextAll, character => Assert.NotNull(AssetStore.Sprite($"glyph-{(int)character:x4}")));
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(1f, 101)]
    public void NumbersKeepToThePlayersShareAndLimitButMessagesAlwaysShow(float share, int shown)
    {
        using var game = HeadlessGame.InEmptyBattle(setup: new()
        {
            Prepare = () =>
            {
                Preferences.SetFloat(Constant.TextProb, share);
                Preferences.SetInt(Constant.DamageTextCount, 100);
            },
        });
        var texts = game.Entities.Query().With<Idx1>().Build();

        // With share 0 none of the 120 numbers appear, leaving just the message; with share 1 the
        // limit of 100 cuts them off, so 100 numbers plus the message make 101.
        for (var i = 0; i < 120; i++) FloatingTexts.Instance.CreateText(Vector2.Zero, 5, "Fire");
        FloatingTexts.Instance.CreateText(Vector2.Zero, "免", "Ad", withoutProb: true);

        // The texts are still there after 0.9 seconds and gone after 1.1, so the count has to be
        // taken before they expire.
        game.Wait(0.9);
        Assert.Equal(shown, texts.Count);
        game.Wait(0.2);
        Assert.Equal(0, texts.Count);
    }

    [Fact]
    public void AFloodOfWordsStopsAtTheCeiling()
    {
        using var game = HeadlessGame.InEmptyBattle();

        // Passing withoutProb gets round the player's share and limit but not the ceiling, so the
        // surplus of these 30,000 calls must create no entities.
        for (var i = 0; i < 30_000; i++) FloatingTexts.Instance.CreateText(Vector2.Zero, "免", "Ad", withoutProb: true);

        Assert.Equal(FloatingTexts.Ceiling, game.Entities.Query().With<Idx1>().Build().Count);
    }

    [Fact]
    public void ACrowdOfEveryMonsterIsOneBatchWithTheLowestInFront()
    {
        using var game = HeadlessGame.InEmptyBattle();
        game.HoldFire();
        // The remainder scatters the heights so that they do not follow the ids: id 1 stands at
        // 0.4, id 2 at 2.8 and id 3 at -1.1. Spawn order alone would therefore fail the sorting
        // check.
        for (var id = 1; id <= EnemyUtil.MonsterMaxId; id++) game.Spawn(id, new(0, id * 8 % 21 * 0.3f - 2));
        game.Wait(0.5);

        var frame = game.Draw();

        var crowd = Assert.Single(
            frame.Batches.ToArray(), batch => batch.Texture == EnemySpritsManager.Instance.materialsList[0]);
        // A quad has four vertices, so quad * 4 is its first one, and its height stands for the
        // whole monster.
        var heights = Enumerable.Range(crowd.FirstQuad, crowd.QuadCount)
            .Select(quad => frame.Vertices[quad * 4].Position.Y)
            .ToList();
        Assert.Equal(EnemyUtil.MonsterMaxId, heights.Count);
        // Later quads cover earlier ones, so heights must fall along the batch to put the lowest
        // monster in front.
        Assert.Equal(heights.OrderDescending(), heights);
    }

    [Fact]
    public void TheBossBarCountsDownItsLayersAndGoesWithTheBoss()
    {
        using var game = HeadlessGame.InEmptyBattle();
        game.HoldFire();
        var boss = game.Spawn(2, new(2.8f, 5), EnemyType.Boss, life: 100);

        // A layer holds 100 life. At 250 three layers remain with the top one half full; at 200
        // the second is exactly full, not a third one empty; at 1 the last is at 0.01 with nothing
        // beneath it.
        Assert.Equal(("x3", "血条橙", 0.5f, 1f), BarAt(250));
        Assert.Equal(("x2", "血条红", 1f, 1f), BarAt(200));
        Assert.Equal(("x1", "血条橙", 0.01f, 0f), BarAt(1));
        Assert.True(Screen.Bounds.Contains(game.Find("BossBlood/Count").ScreenRect.Max));
        Assert.False(game.Find("BossBlood/Count").ScreenRect.Overlaps(game.Find("TheSwitchs/auto").ScreenRect));

        game.Kill(boss);
        game.Step(3);
        Assert.False(game.IsShown("BossBlood"));

        (string Count, string Top, float TopFill, float UnderFill) BarAt(long life)
        {
            game.Entities.Get<EnemyLife>(boss).CurrentLife = life;
            game.Step();
            var layers = game.Find("BossBlood/血条UI").Children;
            // The layers are taken by position, because the name of the top one changes with the
            // layer count: orange at 3, red at 2, orange at 1.
            var (top, under) = (layers[1].Get<Image>(), layers[0].Get<Image>());
            return (game.TextOf("BossBlood/Count"), top.Widget.Name, top.FillAmount, under.FillAmount);
        }
    }

    [Fact]
    public void EveryKindOfEnemyHasAnAnimatorAndNothingElseDoes()
    {
        using var game = new HeadlessGame();

        Assert.All(EnemyUtil.nameDict.Keys, kind =>
            Assert.Equal(["Idle", "Run", "Attack"], EnemyUtil.EnemyTypeToController(kind)?.States.Select(state => state.Name)));
        Assert.Null(EnemyUtil.EnemyTypeToController("Boss8"));
    }

    [Fact]
    public void BadSheetsAndFramesAreReportedAndLeftOut()
    {
        using var game = new HeadlessGame();
        game.ExpectError("解析网格UV数据失败 (Boss9_Idle)");
        var sprites = EnemySpritsManager.Instance;
        const string corners = """[{"x":0.25,"y":0},{"x":0.5,"y":0.75}]""";
        // The first entry has no FrameIndex and counts as frame 0, the second has no corners, and
        // the third has index 3 although three entries allow at most 2.
        const string sheet = $$"""[{"UVs":{{corners}}},{"FrameIndex":1},{"FrameIndex":3,"UVs":{{corners}}}]""";

        sprites.LoadUVData(EnemyType.Boss, AnimationType.Idle, 9, "Boss9_Idle", "[{");
        sprites.LoadUVData(EnemyType.Boss, AnimationType.Run, 9, "Boss9_Run", sheet);

        Assert.Equal(3, sprites.GetFrameCount(EnemyType.Boss, AnimationType.Run, 9));
        Assert.Equal(new(0.25f, 0, 0.5f, 0.75f), sprites.GetUVData(EnemyType.Boss, AnimationType.Run, 9, 0));
        // A frame without corners falls back to the whole texture.
        Assert.Equal(new(0, 0, 1, 1), sprites.GetUVData(EnemyType.Boss, AnimationType.Run, 9, 1));
        Assert.Contains("忽略超出范围的FrameIndex: 3, 最大值应为: 2", game.Logged);
        // Single also proves that the Run sheet, which was partly usable, is not reported as
        // failed.
        Assert.Equal(
            "无法加载 Boss 9 Idle 的任何UV数据",
            Assert.Single(game.Logged, line => line.StartsWith("无法加载", StringComparison.Ordinal)));
    }
}
