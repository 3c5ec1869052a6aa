using SkiaSharp;
using SlimeGarden.Art.Kit;
using SlimeGarden.Art.Slimes;

namespace SlimeGarden.Art.Windows;

/// <summary>
/// The small pieces of the windows: panels, pop-ups, the care buttons, rating stars, the volume
/// slider, the tutorial's sparkle and the area buttons. Big stretched pieces are drawn at about half their
/// size on the reference canvas, the scale of the default window.
/// </summary>
internal static class ControlArt
{
    public const int DialogWidth = 420, DialogHeight = 316;
    public const int CarePanelWidth = 450, CarePanelHeight = 410;
    public const int PopupWidth = 340, PopupHeight = 100;
    public const int WideButtonWidth = 240, WideButtonHeight = 68, EvolveButtonWidth = 188, ReturnSize = 96;
    public const int StarSize = 128;
    public const int TrackWidth = 320, TrackHeight = 44, HandleSize = 96, FillWidth = 64;
    public const int SparkleSize = 128, CursorSize = 96;
    public const int ButtonWidth = 512, ButtonHeight = 112;

    private static readonly SKColor StarGold = new(255, 204, 60), StarDeep = new(226, 140, 20), StarLine = new(170, 96, 20);

    /// <summary>A pop-up ribbon for white lettering; the happy ones twinkle at both ends.</summary>
    public static void Popup(SKCanvas canvas, Panel panel, bool twinkles)
    {
        panel.DrawCard(canvas, PopupWidth, PopupHeight, 36);
        if (!twinkles) return;
        Glitter.Sparkle(canvas, 30, 28, 18);
        Glitter.Sparkle(canvas, PopupWidth - 34, 62, 14);
    }

    /// <summary>The return button: a round badge with an arrow curling back anticlockwise.</summary>
    public static void Return(SKCanvas canvas)
    {
        using var badge = Shapes.Circle(48, 45, 38);
        Panel.Lavender.Draw(canvas, badge, 4);
        canvas.Scale(-1, 1, 48, 0);
        using var arc = Shapes.Arc(48, 47, 19, 19, -30, 250);
        canvas.Line(arc, Panel.Sky.Outline, 8);
        using var head = Shapes.RoundedPolygon([new(54, 20), new(72, 34), new(50, 42)], 3);
        canvas.Fill(head, Panel.Sky.Outline);
        canvas.Stroke(head, Panel.Sky.Outline, 3);
    }

    public static void Star(SKCanvas canvas, bool filled)
    {
        using var star = Shapes.Star(64, 66, 58, 27, 5, 9);
        if (filled)
        {
            canvas.Fill(star, Shade.Radial(50, 46, 80, Tone.Lighter(StarGold, 0.5f), StarGold, StarDeep));
            canvas.Stroke(star, StarLine, 5);
            canvas.Save();
            canvas.RotateDegrees(-30, 46, 46);
            canvas.Oval(46, 46, 12, 7, Jelly.White(210));
            canvas.Restore();
        }
        else
        {
            canvas.Fill(star, Shade.Vertical(8, 120, new SKColor(232, 228, 242), new SKColor(208, 202, 224)));
            canvas.Stroke(star, new SKColor(166, 156, 190), 5);
        }
    }

    public static void Track(SKCanvas canvas)
    {
        var rect = new SKRect(4, 6, TrackWidth - 4, TrackHeight - 6);
        using var groove = Shapes.Rounded(rect, rect.Height / 2);
        canvas.Fill(groove, Shade.Vertical(rect.Top, rect.Bottom, new SKColor(196, 182, 220), new SKColor(236, 230, 246)));
        canvas.Save();
        canvas.ClipPath(groove, antialias: true);
        canvas.Translate(0, 3);
        canvas.Stroke(groove, new SKColor(120, 100, 150, 90), 6, blur: 2);
        canvas.Restore();
        canvas.Stroke(groove, new SKColor(150, 130, 186), 3);
    }

    /// <summary>The part of the groove up to the handle, filled with strawberry jelly; short, so it stretches well.</summary>
    public static void Fill(SKCanvas canvas)
    {
        var rect = new SKRect(5, 8, FillWidth - 5, TrackHeight - 8);
        using var jelly = Shapes.Rounded(rect, rect.Height / 2);
        canvas.Fill(jelly, Shade.Vertical(rect.Top, rect.Bottom, new SKColor(255, 176, 204), new SKColor(244, 110, 158)));
        canvas.Stroke(jelly, new SKColor(214, 84, 130), 2);
    }

    /// <summary>The slider's handle is a tiny pink slime.</summary>
    public static void Handle(SKCanvas canvas)
    {
        canvas.Scale(HandleSize / 256f);
        var body = new SlimeBody(128, 170, 104, 120);
        Jelly.Shadow(canvas, body.Cx, body.Bottom, body.HalfWidth);
        using var outline = body.Outline();
        Jelly.Draw(canvas, outline, SlimeColors.FromHue(340, 80, 74), 10);
        var face = body.At(0, 0.3f);
        Face.Cute(canvas, face.X, face.Y, 1.1f);
    }

    public static void Sparkle(SKCanvas canvas) => Glitter.Sparkle(canvas, 64, 64, 58);

    /// <summary>A glossy pink arrow pointing right.</summary>
    public static void Cursor(SKCanvas canvas)
    {
        using var arrow = Shapes.RoundedPolygon([new(16, 12), new(86, 48), new(16, 84)], 14);
        canvas.Save();
        canvas.Translate(0, 3);
        canvas.Fill(arrow, new SKColor(120, 40, 80, 70), blur: 2);
        canvas.Restore();
        canvas.Fill(arrow, Shade.Vertical(12, 84, Panel.Candy.Top, Panel.Candy.Bottom));
        canvas.Stroke(arrow, Panel.Candy.Outline, 4);
        canvas.Oval(34, 34, 10, 6, Jelly.White(200));
    }

    /// <summary>An area button: the band of the area's painting in a rounded frame.</summary>
    public static void AreaButton(SKCanvas canvas, int area)
    {
        var rect = new SKRect(8, 7, ButtonWidth - 8, ButtonHeight - 9);
        using var frame = Shapes.Rounded(rect, 26);
        canvas.Save();
        canvas.Translate(0, 2);
        canvas.Fill(frame, new SKColor(60, 40, 70, 70), blur: 1.5f);
        canvas.Restore();
        canvas.Save();
        canvas.ClipPath(frame, antialias: true);
        Vignette.Strip(canvas, Vignette.AreaScene[area], ButtonWidth, ButtonHeight);
        canvas.Restore();
        canvas.Stroke(frame, SKColors.White, 7);
        canvas.Stroke(frame, new SKColor(150, 120, 170), 2.5f);
    }
}
