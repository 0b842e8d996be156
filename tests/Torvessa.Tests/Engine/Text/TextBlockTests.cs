/*
 * Pins down line breaking, tag parsing, drawing order and glyph caching in the text engine. The
 * first two tests look at strings and parsed characters alone. The other two go through Draw,
 * which lays a text out without a width limit and adds its quads to a DrawList, whose vertices,
 * batches or painted bytes are then compared.
 */
namespace Torvessa.Tests.Engine;

public sealed class TextBlockTests
{
    private static readonly TextStyle Plain = new(20, Color.White);

    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四，五", "一二三|四，五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("一二三+7.5%", "一二三|+7.5%")]
    [InlineData("hello world", "hello|world")]
    [InlineData("一\r\n\r\n二\n", "一||二")]
    [InlineData("<color=red>一<b>二</b></color><size=40>三四</size>", "一二三|四")]
    [InlineData("，，，，，", "，，，，|，")]
    public void WrapsWhereAReaderExpects(string text, string lines)
    {
        var block = new TextBlock();
        // The width holds four characters of size 20 with one unit to spare. In the row with mixed
        // sizes, 一二 at 20 each and 三 at 40 make 80, so 四 wraps.
        block.Set(text, Plain, maxWidth: 81);
        Assert.Equal(lines, string.Join('|', block.Lines));
    }

    [Fact]
    public void TagsNestAndUnknownOnesStayAsText()
    {
        var characters = new List<StyledCharacter>();
        RichText.Parse("<color=#F00>a<color=#0000FF>b</color>c</color>d", Plain, characters);

        // Closing the inner tag brings the outer colour back, and a character outside both tags
        // has null rather than the white of the style.
        Assert.Equal([new Color(1, 0, 0), new Color(0, 0, 1), new Color(1, 0, 0), null], characters.Select(c => c.Color));
        Assert.Equal("List<int> 1<2 <color=nope>x", RichText.Strip("List<int> 1<2 <color=nope><b>x"));
    }

    [Fact]
    public void OutlinesLieUnderEveryFillAndClippedLinesAreSkipped()
    {
        var list = new DrawList { Clip = new(new(0, Screen.Height - 40), Screen.Size) };
        Draw(list, "一\n二\n\n\n三", Plain with { OutlineWidth = 2, Outline = Color.Black });

        var colors = list.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color);
        // Four vertices make a quad. Two of the three characters get past the clip, with one
        // outline and one fill each, and both outlines precede both fills.
        Assert.Equal([Color.Black.Pack(), Color.Black.Pack(), Color.White.Pack(), Color.White.Pack()], colors);
    }

    [Fact]
    public void AFrameKeepsItsGlyphsWhenTheCacheOverflowsDuringIt()
    {
        var list = new DrawList();
        Draw(list, "塔", Plain);
        var before = list.Batches[0].Texture;
        using var alone = FramePainter.Paint(list);

        var flood = new DrawList();
        for (var i = 0; i < 200; i++) Draw(flood, char.ConvertFromUtf32('鑫' + i), Plain with { Size = 250 });
        Draw(flood, "塔", Plain);

        using var after = FramePainter.Paint(list);
        // The same character now sits on another texture, which proves that the cache did
        // overflow; without that, equal bytes would show nothing.
        Assert.NotSame(before, flood.Batches[^1].Texture);
        Assert.Equal(alone.Bytes, after.Bytes);
    }

    private static void Draw(DrawList list, string text, TextStyle style)
    {
        var block = new TextBlock();
        block.Set(text, style, float.PositiveInfinity);
        block.Draw(list, Screen.Bounds, Matrix3x2.Identity, Color.White);
    }
}
