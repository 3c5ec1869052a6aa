using System.Reflection;
using SlimeGarden.Art;
using SlimeGarden.Game.Assets;

namespace SlimeGarden.Desktop.Tests.Art;

public sealed class PictureBookTests(DrawnPictures drawn) : IClassFixture<DrawnPictures>
{
    private static readonly string[] FullScreen = [SpriteNames.StartBackground, .. SpriteNames.AreaBackground];

    /// <summary>Pictures meant to be stretched edge to edge.</summary>
    private static readonly string[] EdgeToEdge = [.. FullScreen, SpriteNames.White];

    private static readonly string[] WildKinds = [.. Enumerable.Range(0, SpriteNames.WildKindCount).Select(k => SpriteNames.WildSlime(k, 0))];
    private static readonly string[] PlayerForms = [.. Enumerable.Range(0, SpriteNames.PlayerFormCount).Select(f => SpriteNames.SlimeForm(f, 0))];

    /// <summary>Frame A and frame B of every slime, wild and the player's.</summary>
    public static TheoryData<string, string> SlimeFrames
    {
        get
        {
            var frames = new TheoryData<string, string>();
            for (int kind = 0; kind < SpriteNames.WildKindCount; kind++) frames.Add(SpriteNames.WildSlime(kind, 0), SpriteNames.WildSlime(kind, 1));
            for (int form = 0; form < SpriteNames.PlayerFormCount; form++) frames.Add(SpriteNames.SlimeForm(form, 0), SpriteNames.SlimeForm(form, 1));
            return frames;
        }
    }

    [Fact]
    public void Every_name_the_game_uses_is_drawn_at_its_size()
    {
        Assert.Equal(PictureBook.Names, drawn.All.Select(p => p.Name));
        Assert.Subset(PictureBook.Names.ToHashSet(), GameSpriteNames().ToHashSet());
        Assert.All(drawn.All, p => Assert.Equal(p.Width * p.Height * 4, p.Pixels.Length));
        Assert.All(FullScreen, name => Assert.Equal((1080, 1920), Size(drawn[name])));
        Assert.All(SlimeFrames, pair => Assert.Equal((256, 256), Size(drawn[(string)pair[1]])));
    }

    [Fact]
    public void A_picture_drawn_alone_equals_the_one_drawn_among_all_in_parallel()
    {
        foreach (var name in new[] { SpriteNames.AreaBackground[0], SpriteNames.WildSlime(9, 1) })
            Assert.Equal(drawn[name].Pixels, PictureBook.Draw(name).Pixels);
        Assert.Throws<ArgumentException>(() => PictureBook.Draw("no/such-picture"));
    }

    [Fact]
    public void Backgrounds_are_opaque()
    {
        foreach (var name in FullScreen)
        {
            var image = drawn[name];
            for (int i = 3; i < image.Pixels.Length; i += 4)
                if (image.Pixels[i] != 255) Assert.Fail($"{name}: pixel {i / 4} has alpha {image.Pixels[i]}");
        }
    }

    [Fact]
    public void Sprites_keep_a_clear_two_pixel_border()
    {
        // A blurred shadow or glow cut by the box ends in a hard line once the sprite is scaled.
        foreach (var image in drawn.All.Where(p => !EdgeToEdge.Contains(p.Name)))
        {
            for (int y = 0; y < image.Height; y++)
                for (int x = 0; x < image.Width; x++)
                {
                    bool border = x < 2 || y < 2 || x >= image.Width - 2 || y >= image.Height - 2;
                    if (border && PixelFacts.Alpha(image, x, y) != 0) Assert.Fail($"{image.Name}: ({x}, {y}) is not clear");
                }
        }
    }

    [Fact]
    public void Colours_are_premultiplied()
    {
        foreach (var image in drawn.All)
        {
            var p = image.Pixels;
            for (int i = 0; i < p.Length; i += 4)
                if (p[i] > p[i + 3] || p[i + 1] > p[i + 3] || p[i + 2] > p[i + 3])
                    Assert.Fail($"{image.Name}: pixel {i / 4} has a channel above its alpha {p[i + 3]}");
        }
    }

    [Fact]
    public void Channels_come_out_in_rgba_order()
    {
        // A bitmap made without an explicit colour type is BGRA here: red and blue would swap on upload.
        static (byte R, byte G, byte B) Centre(PixelImage image)
        {
            int i = (image.Height / 2 * image.Width + image.Width / 2) * 4;
            return (image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2]);
        }
        var drop = Centre(drawn[SpriteNames.IconCollagen]);
        var meat = Centre(drawn[SpriteNames.IconProtein]);
        Assert.True(drop.B > drop.R, $"the collagen drop is not blue: {drop}");
        Assert.True(meat.R > meat.B, $"the protein meat is not red: {meat}");
    }

    [Theory]
    [MemberData(nameof(SlimeFrames))]
    public void A_slime_squashes_wider_and_lower_in_frame_b(string frameA, string frameB)
    {
        var a = PixelFacts.OpaqueBox(drawn[frameA]);
        var b = PixelFacts.OpaqueBox(drawn[frameB]);
        Assert.True(b.Right - b.Left > a.Right - a.Left, $"frame B is not wider: {a} vs {b}");
        Assert.True(b.Top > a.Top, $"frame B is not lower: {a} vs {b}");
    }

    [Fact]
    public void Kinds_and_forms_look_different_from_each_other()
    {
        foreach (var names in new[] { WildKinds, PlayerForms })
        {
            var images = names.Select(name => drawn[name]).ToList();
            for (int i = 0; i < images.Count; i++)
                for (int j = i + 1; j < images.Count; j++)
                    Assert.True(PixelFacts.ChangedShare(images[i], images[j]) > 0.05, $"{images[i].Name} and {images[j].Name} look alike");
        }
    }

    private static (int, int) Size(PixelImage image) => (image.Width, image.Height);

    /// <summary>Every picture name the game can ask for: the constants, the tables and the per-kind names.</summary>
    private static IEnumerable<string> GameSpriteNames()
    {
        foreach (var field in typeof(SpriteNames).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            switch (field.GetValue(null))
            {
                case string name: yield return name; break;
                case string[] names: foreach (var name in names) yield return name; break;
            }
        }
        foreach (var frames in SlimeFrames)
            foreach (var name in frames)
                yield return (string)name;
    }
}
