using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;

namespace SlimeGarden.Engine.UI;

/// <summary>
/// Brings a page in from transparent. Until it is fully there it takes no taps: they go to what is
/// beneath, because a player who taps during the fade meant what was on screen before the page
/// came, not the page. The colours the page was built with are its full look.
/// </summary>
public sealed class FadeIn : Behaviour
{
    public const float Seconds = 0.3f;

    private readonly List<(Image Image, Rgba Color)> _images = [];
    private readonly List<(Label Label, Rgba Color, Rgba? Outline)> _labels = [];

    protected internal override void Awake()
    {
        Collect(Node);
        Node.PassesTaps = true;
        Apply(0);
    }

    /// <summary>Starts the page over from transparent.</summary>
    public void Play()
    {
        StopSequence(nameof(FadeCor));
        StartSequence(nameof(FadeCor), FadeCor());
    }

    private IEnumerator<Wait> FadeCor()
    {
        Node.PassesTaps = true;
        var start = Time;
        for (var shown = 0f; shown < 1; shown = (float)Math.Min(1, (Time - start) / Seconds))
        {
            Apply(shown);
            yield return Wait.NextFrame;
        }
        Apply(1);
        Node.PassesTaps = false;
    }

    private void Apply(float shown)
    {
        foreach (var (image, color) in _images) image.Color = color.WithAlpha(shown);
        foreach (var (label, color, outline) in _labels)
        {
            label.Color = color.WithAlpha(shown);
            label.Outline = outline?.WithAlpha(shown);
        }
    }

    private void Collect(Node node)
    {
        if (node.Get<Image>() is { } image) _images.Add((image, image.Color));
        if (node.Get<Label>() is { } label) _labels.Add((label, label.Color, label.Outline));
        foreach (var child in node.Children) Collect(child);
    }
}
