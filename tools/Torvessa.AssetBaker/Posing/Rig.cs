using System.Xml.Linq;
using static System.Numerics.Matrix3x2;

namespace Torvessa.AssetBaker.Posing;

/// <summary>Poses a picture by turning its named groups about their pivots.</summary>
internal sealed class Rig
{
    private const float Padding = 0.1f;
    private const float Easing = 0.15f;
    private const float LeastStrength = 0.5f;

    private static readonly string[] Drawn = ["g", "path", "use", "circle", "ellipse", "rect", "polygon", "polyline", "line"];
    private static readonly string[] Kinds = ["shadow", "water", "ground", "head", "leg", "arm", "wing", "tail", "cape", "staff"];

    private readonly Picture picture;
    private readonly Gait gait;
    private readonly float unit;
    private readonly float forward;
    private readonly Vector2 ground;
    private readonly Vector2 balance;

    public Rig(Picture picture)
    {
        this.picture = picture;
        var box = picture.ViewBox;
        var parts = picture.Root.Descendants().ToList();
        var gaitName = (string?)picture.Root.Attribute("data-gait")
            ?? (parts.Any(part => KindOf(part) == "wing") ? "flyer" : "walker");
        gait = Gait.ByName.GetValueOrDefault(gaitName)
            ?? throw new SourceException(picture.Path, $"There is no gait '{gaitName}'.");
        unit = box.Height / 100;
        forward = picture.Name.EndsWith("-back") ? -0.5f : 1;
        ground = new(box.MidX, PivotOf(parts.Find(part => KindOf(part) == "shadow"))?.Y ?? box.Top + 90 * unit);
        balance = gait.Airborne ? new(box.MidX, box.MidY) : ground;
    }

    /// <summary>The picture and the room around it that its poses need.</summary>
    public static SKRect FrameArea(Picture picture) =>
        SKRect.Inflate(picture.ViewBox, picture.ViewBox.Width * Padding, picture.ViewBox.Height * Padding);

    public SKBitmap Render(Frame frame, float scale)
    {
        var pose = frame.Animation.PoseAt(gait, frame);
        for (var strength = 1f; ; strength -= Easing)
        {
            // A creature that fills its picture strikes a smaller pose rather than lose a horn to the frame's edge.
            var bitmap = Render(pose, strength, scale);
            if (strength < LeastStrength || !bitmap.IsCutOff()) return bitmap;
            bitmap.Dispose();
        }
    }

    private SKBitmap Render(in Pose pose, float strength, float scale)
    {
        var drawing = new XElement(picture.Root);
        var layers = drawing.Elements().Where(element => Drawn.Contains(element.Name.LocalName)).ToList();
        var limbs = layers.SelectMany(layer => layer.DescendantsAndSelf()).Where(part => PivotOf(part) is not null).ToList();

        foreach (var layer in layers) Wrap(layer, Lerp(Identity, Carry(KindOf(layer), pose), strength));
        foreach (var row in limbs.GroupBy(limb => (Kind: KindOf(limb), Side: SideOf(limb))))
        {
            foreach (var (index, limb) in row.Index())
            {
                // Legs behind one another step in turn.
                var beat = index % 2 == 0 ? row.Key.Side : -row.Key.Side;
                var pivot = PivotOf(limb).GetValueOrDefault();
                var move = Lerp(Identity, Move(row.Key.Kind, row.Key.Side, beat, pose), strength);
                Wrap(limb, CreateTranslation(-pivot) * move * CreateTranslation(pivot));
            }
        }
        return picture.Render(drawing, FrameArea(picture), scale);
    }

    /// <summary>How a top-level layer moves with the creature as a whole.</summary>
    private Matrix3x2 Carry(string? kind, in Pose pose)
    {
        var travel = Shift(pose.Sway, pose.Lunge * forward);
        if (kind == "shadow") return CreateScale(1 - pose.Lift * 0.025f - pose.Stretch * 0.004f, ground) * travel;
        if (kind is "water" or "ground") return CreateScale(1 - pose.Stretch * 0.005f, ground) * travel;

        var size = new Vector2(1 - pose.Stretch * 0.006f, 1 + pose.Stretch * 0.01f) * (1 + pose.Loom * 0.01f);
        var standing = kind == "leg" && !gait.Airborne;
        return Shift(0, standing ? 0 : pose.Crouch)
            * CreateScale(size, balance)
            * CreateRotation(float.DegreesToRadians(standing ? pose.Lean / 2 : pose.Lean), balance)
            * Shift(0, -pose.Lift)
            * travel;
    }

    /// <summary>How a limb moves about its own pivot.</summary>
    private Matrix3x2 Move(string? kind, int side, int beat, in Pose pose) => kind switch
    {
        "head" => Turn(pose.HeadTilt * beat) * Shift(0, pose.HeadDrop * forward),
        "arm" => Turn(side * (pose.ArmRaise + 14 * beat * pose.ArmSwing)) * Shift(0, -1.2f * beat * pose.ArmSwing),
        "wing" => CreateScale(1 - MathF.Abs(pose.WingRaise) * 0.004f, 1) * Turn(side * pose.WingRaise),
        "leg" => Turn(pose.LegTrail + 10 * side * MathF.Max(0, beat * pose.Step)) * Shift(0, Footfall(beat * pose.Step)),
        "tail" => Turn(pose.Tail * beat),
        "cape" => Turn(pose.Tail / 4),
        // The wrist undoes most of the arm's turn, so that a long staff is lifted instead of swung behind the head.
        "staff" => Turn(-0.8f * side * pose.ArmRaise),
        _ => Identity,
    };

    // The planted foot reaches down for the ground that the body has bounced away from.
    private static float Footfall(float step) => step * (step > 0 ? -4.5f : -1.5f);

    /// <summary>
    /// 1 on the screen's left, where a clockwise turn raises a limb, and for a part in the middle; otherwise -1.
    /// </summary>
    private int SideOf(XElement limb) => IdOf(limb) switch
    {
        var id when id.Contains("-left") => 1,
        var id when id.Contains("-right") => -1,
        _ => PivotOf(limb)?.X > ground.X + 5 * unit ? -1 : 1,
    };

    private Vector2? PivotOf(XElement? part) =>
        part is not null && picture.Numbers(part, "data-pivot", 2) is { } pivot ? new(pivot) : null;

    private Matrix3x2 Shift(float right, float down) => CreateTranslation(right * unit, down * unit);

    private static Matrix3x2 Turn(float degrees) => CreateRotation(float.DegreesToRadians(degrees));

    private static string IdOf(XElement part) => (string?)part.Attribute("id") ?? "";

    private static string? KindOf(XElement part) => part.Name.LocalName == "g" ? Array.Find(Kinds, IdOf(part).StartsWith) : null;

    // A new group around the part leaves alone any transform, clip or reference that the part already has.
    private static void Wrap(XElement part, Matrix3x2 m)
    {
        if (m.IsIdentity) return;
        var group = new XElement(part.Name.Namespace + "g");
        group.SetAttributeValue("transform", $"matrix({m.M11:F5} {m.M12:F5} {m.M21:F5} {m.M22:F5} {m.M31:F3} {m.M32:F3})");
        part.ReplaceWith(group);
        group.Add(part);
    }
}
