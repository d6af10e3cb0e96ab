/*
 * Collects the parts of a drawn cricketer through chained calls and turns them into one
 * Silhouette. Body parts go straight into the shared outline, while pads, gloves, bat and grille
 * are also kept as props with their own kind. Stumps, ball and trail stay outside the outline and
 * are handed over separately. Build must come last, because it is the step that merges the props
 * into the outline.
 */
using SkiaSharp;
using Stumpvale.ContentTools.Drawing;

namespace Stumpvale.ContentTools.Cards.Figures;

/// <summary>
/// Puts a cricketer together from joints: head with its headgear, torso, tapered limbs, pads, gloves, bat and ball,
/// so a pose is only the positions of its joints.
/// </summary>
internal sealed class BodyBuilder(FigureStyle style)
{
    /// <summary>
    /// Headgear, grille, ponytail and the held helmet are all sized as multiples of this, so
    /// changing it scales them together; neck and limbs have their own fixed radii.
    /// </summary>
    private const float HeadRadius = 12.5f;

    private readonly FigureBuilder _body = new();
    /// <summary>
    /// Kept in the order the pose adds them, and passed to the Silhouette in that order.
    /// </summary>
    private readonly List<Prop> _props = [];
    private SKPath? _stumps;
    private bool _stumpsInFront;
    /// <summary>
    /// Null means the pose has no ball, and the radius then stays 0.
    /// </summary>
    private SKPoint? _ball;
    private float _ballRadius;
    private SKPath? _trail;
    private TrailKind _trailKind;

    /// <summary>The head at (x, y), looking left (-1), right (1) or at us (0), with the gear its use calls for.</summary>
    public BodyBuilder Head(float x, float y, int facing, HeadUse use) => Head(x, y, facing, style.GearFor(use));

    /// <summary>
    /// Horizontal offsets are multiplied by the facing, so one set of numbers serves both profiles.
    /// Bare has no case below and leaves just the head circle.
    /// </summary>
    public BodyBuilder Head(float x, float y, int facing, Headgear gear)
    {
        const float R = HeadRadius;
        var f = (float)facing;
        _body.Circle(x, y, gear == Headgear.Helmet ? R * 1.08f : R);
        switch (gear)
        {
            // A front-on cap needs its own shape: with a facing of 0 each corner of the side-on
            // peak would fall on the same x and leave no width.
            case Headgear.Cap when facing == 0:
                _body.Path(Shapes.RoundRect(new SKRect(x - (R * 1.15f), y - (R * 0.62f), x + (R * 1.15f), y - (R * 0.3f)), R * 0.16f));
                break;
            case Headgear.Cap:
                _body.Polygon(P(x + (f * 0.2f * R), y - (0.62f * R)), P(x + (f * 1.65f * R), y - (0.3f * R)), P(x + (f * 1.55f * R), y - (0.08f * R)), P(x + (f * 0.2f * R), y - (0.2f * R)));
                break;
            case Headgear.Helmet:
                HelmetPeakAndGrille(x, y, f);
                break;
            case Headgear.SunHat:
                _body.Path(Shapes.RoundRect(new SKRect(x - (R * 1.85f), y - (R * 0.6f), x + (R * 1.85f), y - (R * 0.25f)), R * 0.17f));
                _body.Circle(x, y - (R * 0.3f), R * 1.02f);
                break;
        }

        if (style.Ponytail)
        {
            // The ponytail hangs away from the face: facing left (-1) puts it on the right.
            // Front-on has no back side, so it goes to the left.
            var back = facing == 0 ? -1f : -f;
            _body.Chain((x + (back * 0.8f * R), y - (0.35f * R), 0.5f * R), (x + (back * 1.55f * R), y + (0.45f * R), 0.36f * R), (x + (back * 1.75f * R), y + (1.4f * R), 0.18f * R));
        }

        return this;
    }

    public BodyBuilder Neck((float X, float Y) head, (float X, float Y) chest)
    {
        _body.Chain((head.X, head.Y, 6), (chest.X, chest.Y, 7));
        return this;
    }

    public BodyBuilder Torso((float X, float Y) chest, (float X, float Y) pelvis, float chestRadius = 15, float pelvisRadius = 13)
    {
        _body.Chain((chest.X, chest.Y, chestRadius), (pelvis.X, pelvis.Y, pelvisRadius));
        _body.Circle(pelvis.X, pelvis.Y, pelvisRadius);
        return this;
    }

    /// <summary>Shoulders seen front-on, as one broad bar.</summary>
    public BodyBuilder Shoulders((float X, float Y) left, (float X, float Y) right)
    {
        _body.Chain((left.X, left.Y, 9.5f), (right.X, right.Y, 9.5f));
        return this;
    }

    public BodyBuilder Arm((float X, float Y) shoulder, (float X, float Y) elbow, (float X, float Y) hand)
    {
        _body.Chain((shoulder.X, shoulder.Y, 8), (elbow.X, elbow.Y, 6.5f), (hand.X, hand.Y, 5.5f));
        // A circle wider than the wrist end (6.5 against 5.5) makes the hand stand out from the
        // forearm.
        _body.Circle(hand.X, hand.Y, 6.5f);
        return this;
    }

    public BodyBuilder Leg((float X, float Y) hip, (float X, float Y) knee, (float X, float Y) ankle, (float X, float Y) toe, bool padded = false)
    {
        // Thigh and shin meet at the knee with the same radius, so the outline has no step there.
        _body.Chain((hip.X, hip.Y, 12), (knee.X, knee.Y, 9.5f));
        _body.Chain((knee.X, knee.Y, 9.5f), (ankle.X, ankle.Y, 6.5f));
        _body.Chain((ankle.X, ankle.Y, 6), (toe.X, toe.Y, 4.5f));
        if (padded)
        {
            // The pad runs from a little above the knee to just short of the ankle. For a hip at y
            // 110, knee at 152 and ankle at 187 it spans about 143 to 184.
            var top = Shapes.Lerp(P(knee.X, knee.Y), P(hip.X, hip.Y), 0.22f);
            var bottom = Shapes.Lerp(P(knee.X, knee.Y), P(ankle.X, ankle.Y), 0.92f);
            _props.Add(new Prop(Shapes.Capsule(top, 10.5f, bottom, 8.5f), PropKind.Pad));
        }

        return this;
    }

    public BodyBuilder Bat((float X, float Y) handleTop, (float X, float Y) toe)
    {
        var bat = new CricketBat(P(handleTop.X, handleTop.Y), P(toe.X, toe.Y), 12);
        // Blade and handle are separate props so that each keeps its own kind.
        _props.Add(new Prop(bat.Blade, PropKind.BatBlade));
        _props.Add(new Prop(bat.Handle, PropKind.BatHandle));
        return this;
    }

    /// <summary>Big keeping gloves, or a batter's gloves when small.</summary>
    public BodyBuilder Gloves(float radius, params (float X, float Y)[] at)
    {
        foreach (var (x, y) in at)
        {
            _props.Add(new Prop(Shapes.RoundRect(new SKRect(x - radius, y - (radius * 1.1f), x + radius, y + (radius * 1.1f)), radius * 0.55f), PropKind.Glove));
        }

        return this;
    }

    /// <summary>A batting helmet held in the hand, taken off to celebrate.</summary>
    public BodyBuilder HeldHelmet(float x, float y, int facing)
    {
        const float R = HeadRadius;
        var f = (float)facing;
        _body.Path(Shapes.Circle(x, y, R));
        _body.Polygon(P(x - (R * 1.1f), y), P(x + (R * 1.1f), y), P(x + (R * 1.1f), y + (R * 0.45f)), P(x - (R * 1.1f), y + (R * 0.45f)));
        _body.Polygon(P(x + (f * 0.3f * R), y - (0.8f * R)), P(x + (f * 1.6f * R), y - (0.4f * R)), P(x + (f * 0.9f * R), y - (0.25f * R)));
        // The grille hangs from the lower edge of the band above. Facing left its corners run from
        // x - 2.5 to x - 15, which is reversed, and GrilleBars puts them in order.
        _props.Add(new Prop(GrilleBars(x + (f * 0.2f * R), y + (0.45f * R), x + (f * 1.2f * R), y + (1.2f * R)), PropKind.Grille));
        return this;
    }

    public BodyBuilder Ball((float X, float Y) at, float radius = 8)
    {
        // There is one slot each for ball, stumps and trail, so a second call replaces the first.
        _ball = P(at.X, at.Y);
        _ballRadius = radius;
        return this;
    }

    public BodyBuilder Stumps(SKRect box, bool inFront, bool bailsFlying = false)
    {
        // The namespace is spelled out because plain Stumps would mean this method.
        _stumps = Drawing.Stumps.Build(box, bailsFlying);
        _stumpsInFront = inFront;
        return this;
    }

    public BodyBuilder Trail(SKPath path, TrailKind kind)
    {
        _trail = path;
        _trailKind = kind;
        return this;
    }

    /// <summary>
    /// Call it once: it adds to the shared outline, so a second call would add each prop again.
    /// </summary>
    public Silhouette Build()
    {
        foreach (var prop in _props)
        {
            _body.Path(prop.Path);
        }

        return new Silhouette(_body.Build(), _props, _stumps, _stumpsInFront, _ball, _ballRadius, _trail, _trailKind);
    }

    private void HelmetPeakAndGrille(float x, float y, float f)
    {
        const float R = HeadRadius;
        if (f == 0)
        {
            _body.Path(Shapes.RoundRect(new SKRect(x - (R * 1.2f), y - (R * 0.55f), x + (R * 1.2f), y - (R * 0.25f)), R * 0.15f));
            _props.Add(new Prop(GrilleBars(x - (R * 0.75f), y + (R * 0.05f), x + (R * 0.75f), y + (R * 0.95f)), PropKind.Grille));
            return;
        }

        _body.Polygon(P(x + (f * 0.3f * R), y - (0.85f * R)), P(x + (f * 1.6f * R), y - (0.42f * R)), P(x + (f * 0.9f * R), y - (0.25f * R)));
        // Facing left swaps the two edges, so Min and Max restore left and right: a head at x 92
        // gives 75.75 to about 86.4.
        var grille = new SKRect(Math.Min(x + (f * 0.45f * R), x + (f * 1.3f * R)), y - (0.2f * R), Math.Max(x + (f * 0.45f * R), x + (f * 1.3f * R)), y + (0.95f * R));
        _body.Path(Shapes.RoundRect(grille, R * 0.2f));
        _props.Add(new Prop(GrilleBars(grille.Left, grille.Top, grille.Right, grille.Bottom), PropKind.Grille));
    }

    /// <summary>The face guard's bars, stroked in the rim colour over the dark head.</summary>
    private static SKPath GrilleBars(float x1, float y1, float x2, float y2)
    {
        var box = new SKRect(Math.Min(x1, x2), Math.Min(y1, y2), Math.Max(x1, x2), Math.Max(y1, y2));
        using var builder = new SKPathBuilder();
        for (var i = 1; i <= 2; i++)
        {
            // Two crossbars split the box into thirds: a height of 12 puts them 4 and 8 below the
            // top.
            var y = box.Top + (box.Height * i / 3);
            builder.MoveTo(box.Left, y);
            builder.LineTo(box.Right, y);
        }

        builder.MoveTo(box.MidX, box.Top);
        builder.LineTo(box.MidX, box.Bottom);
        return builder.Detach();
    }

    private static SKPoint P(float x, float y) => new(x, y);
}
