/*
 * Reads the embedded notice once, when the type is initialised, and puts it in its label on start.
 */
namespace Torvessa.Game.UI;

/// <summary>Shows the change notice.</summary>
public sealed class GetNotice : TheUIBase
{
    public static readonly string notice = ReadNotice();

    private Label InnerText = null!;

    protected override void OnStart()
    {
        AutoInjectFields();
        InnerText.Text = notice;
    }

    private static string ReadNotice()
    {
        // The resource must be embedded under exactly this name; otherwise the stream is null and
        // the type initialiser throws.
        using var reader = new StreamReader(typeof(GetNotice).Assembly.GetManifestResourceStream("Notice.txt")!);
        return reader.ReadToEnd().ReplaceLineEndings("\r\n");
    }
}
