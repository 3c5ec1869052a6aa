/*
 * Checks the picture book against the names the game uses and the sizes its screens expect, then
 * the pixels themselves: opacity, clear borders, premultiplied colour, channel order and visible
 * differences. The tests read pictures from one shared DrawnPictures, and only the drawn-alone
 * test draws again to compare. Sizes and SlimeFrames serve both as theory rows and as lists for
 * other checks, so an edit to either changes several tests. The name lists at the top decide which
 * pictures must be opaque and which may touch their border.
 */
using System.Reflection;
using SlimeGarden.Art;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Collection;

namespace SlimeGarden.Desktop.Tests.Art;

/// <summary>
/// The class fixture is built once and handed to each test's instance. xUnit makes a new instance
/// for each theory row, so drawing in this constructor would repeat the whole book for each size.
/// </summary>
public sealed class PictureBookTests(DrawnPictures drawn) : IClassFixture<DrawnPictures>
{
    /// <summary>
    /// Static initialisers run in textual order, and Opaque and EdgeToEdge spread the lists above
    /// them: keep this one first, or they would spread a null array.
    /// </summary>
    private static readonly string[] FullScreen = [SpriteNames.StartBackground, .. SpriteNames.AreaBackground];

    /// <summary>Opaque paintings: the full-screen ones and the scenes inside the book's explanation window.</summary>
    private static readonly string[] Opaque = [.. FullScreen, .. SpriteNames.BookBackground];

    /// <summary>Pictures meant to be shown edge to edge or framed by something else (the focus ring's pieces join one another); every other one keeps its border clear.</summary>
    private static readonly string[] EdgeToEdge = [.. Opaque, SpriteNames.White, SpriteNames.FocusCorner, SpriteNames.FocusEdge];

    /// <summary>
    /// Frame 0 only, so the look-alike test compares one kind with another and not two frames of
    /// the same slime.
    /// </summary>
    private static readonly string[] WildKinds = [.. Enumerable.Range(0, SpriteNames.WildKindCount).Select(k => SpriteNames.WildSlime(k, 0))];
    private static readonly string[] PlayerForms = [.. Enumerable.Range(0, DictionariManager.FormCount).Select(f => SpriteNames.SlimeForm(f, 0))];

    /// <summary>Frame A and frame B of every slime, wild and the player's.</summary>
    public static TheoryData<string, string> SlimeFrames
    {
        get
        {
            // Each row pairs frames 0 and 1 of the same slime, which is what the landing test
            // compares. Each read of the property builds a new table.
            var frames = new TheoryData<string, string>();
            for (int kind = 0; kind < SpriteNames.WildKindCount; kind++) frames.Add(SpriteNames.WildSlime(kind, 0), SpriteNames.WildSlime(kind, 1));
            for (int form = 0; form < DictionariManager.FormCount; form++) frames.Add(SpriteNames.SlimeForm(form, 0), SpriteNames.SlimeForm(form, 1));
            return frames;
        }
    }

    /// <summary>The size of every picture, as the screens were laid out for it: a change stretches or blurs it on screen.</summary>
    public static TheoryData<string, int, int> Sizes()
    {
        var sizes = new TheoryData<string, int, int>();
        // The params sequence lets one call take a single name, several names or a whole table,
        // and each name becomes its own theory row.
        void Add(int width, int height, params IEnumerable<string> names)
        {
            foreach (var name in names) sizes.Add(name, width, height);
        }
        Add(1080, 1920, FullScreen);
        Add(768, 540, SpriteNames.StartLogo);
        Add(720, 88, SpriteNames.LoadingBarFrame);
        Add(696, 64, SpriteNames.LoadingBarFill);
        Add(16, 16, SpriteNames.White);
        Add(1080, 640, SpriteNames.AreaBackdrop);
        // Flattens the frame pairs into single names, two for each slime; the cast is needed
        // because the rows give their values back untyped.
        Add(256, 256, [.. SlimeFrames.SelectMany(pair => pair.Select(name => (string)name)), .. SpriteNames.DefeatBurst, .. SpriteNames.CoinPack,
            SpriteNames.NotOpen, SpriteNames.EvolveBurst, SpriteNames.MagicCircle, SpriteNames.BonusButton, SpriteNames.DailyGift]);
        Add(128, 128, [.. SpriteNames.CounterIcon, .. SpriteNames.ItemIcon, .. SpriteNames.Pickup, .. SpriteNames.DrinkIcon,
            SpriteNames.SapIcon, SpriteNames.AdMark, SpriteNames.StarOn, SpriteNames.StarOff, SpriteNames.Sparkle]);
        Add(360, 104, SpriteNames.CounterPanel);
        Add(200, 200, SpriteNames.ItemButton);
        Add(132, 68, SpriteNames.NewBadge);
        Add(420, 148, SpriteNames.Button);
        Add(840, 1040, SpriteNames.WindowPanel);
        Add(450, 410, SpriteNames.CarePanel);
        Add(420, 316, SpriteNames.Dialog);
        Add(500, 104, SpriteNames.SaveNotice);
        Add(340, 100, SpriteNames.LevelUpPopup, SpriteNames.EvolvePopup, SpriteNames.ShortPopup);
        Add(240, 68, SpriteNames.CareLevelUp, SpriteNames.CareToEgg);
        Add(188, 68, SpriteNames.CareEvolve);
        Add(96, 96, SpriteNames.CareReturn, SpriteNames.AreaCursor, SpriteNames.AreaLock, SpriteNames.SliderHandle);
        Add(270, 200, SpriteNames.BookCell);
        Add(180, 180, SpriteNames.Lock);
        Add(465, 565, SpriteNames.BookExplainFrame);
        Add(512, 268, SpriteNames.BookBackground);
        Add(512, 112, SpriteNames.AreaButton);
        Add(320, 44, SpriteNames.SliderTrack);
        Add(64, 44, SpriteNames.SliderFill);
        Add(450, 85, SpriteNames.ShopRow);
        Add(88, 88, SpriteNames.FocusCorner);
        Add(8, 88, SpriteNames.FocusEdge);
        return sizes;
    }

    [Fact]
    public void Every_name_the_game_uses_is_drawn_once_in_order_at_a_listed_size()
    {
        // Duplicates are ruled out first; the next check then compares element by element, so
        // parallel drawing must still return the pictures in the order of Names.
        Assert.Equal(PictureBook.Names.Count, PictureBook.Names.Distinct().Count());
        Assert.Equal(PictureBook.Names, drawn.All.Select(p => p.Name));
        // Except works one way: a name the game uses but the book lacks fails here, while a drawn
        // picture the game does not name passes.
        Assert.Empty(GameSpriteNames().Except(PictureBook.Names));
        // A new picture therefore needs a row in Sizes. The reverse is caught by the size theory,
        // where looking up a listed but undrawn name throws.
        Assert.Empty(PictureBook.Names.Except(Sizes().Select(row => (string)row[0])));
        // Four bytes a pixel with no row padding, which the index arithmetic in the tests below
        // relies on: 16 × 16 makes 1024 bytes.
        Assert.All(drawn.All, p => Assert.Equal(p.Width * p.Height * 4, p.Pixels.Length));
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void A_picture_is_drawn_at_the_size_its_screen_expects(string name, int width, int height) =>
        Assert.Equal((width, height), (drawn[name].Width, drawn[name].Height));

    [Fact]
    public void A_picture_drawn_alone_equals_the_one_drawn_among_all_in_parallel()
    {
        // A byte-for-byte match shows that these drawings do not depend on what else is drawn
        // before or beside them.
        foreach (var name in new[] { SpriteNames.AreaBackground[0], SpriteNames.WildSlime(9, 1), SpriteNames.SlimeForm(14, 1) })
            Assert.Equal(drawn[name].Pixels, PictureBook.Draw(name).Pixels);
        // Assert.Throws accepts this exact exception type, so a derived one would fail too.
        Assert.Throws<ArgumentException>(() => PictureBook.Draw("no/such-picture"));
    }

    [Fact]
    public void Paintings_are_opaque()
    {
        foreach (var name in Opaque)
        {
            var image = drawn[name];
            // Alpha is the fourth byte, so the walk starts at 3 and steps by 4; i / 4 turns the
            // offset back into a pixel number, as 7 / 4 = 1.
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
                    // In a picture 128 wide, columns 0, 1, 126 and 127 are border, and rows follow
                    // the same rule.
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
            // Premultiplied colour is already scaled by alpha, so no channel can exceed it: full
            // red at alpha 128 is stored as 128, and a stored 255 would fail.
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
            // Row times width plus column, times four bytes: the centre of a 128 × 128 picture is
            // at (64 × 128 + 64) × 4 = 33024.
            int i = (image.Height / 2 * image.Width + image.Width / 2) * 4;
            return (image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2]);
        }
        // One picture is mainly blue and the other mainly red at the centre, so swapping the two
        // channels would break both assertions.
        var drop = Centre(drawn[SpriteNames.IconCollagen]);
        var meat = Centre(drawn[SpriteNames.IconProtein]);
        Assert.True(drop.B > drop.R, $"the collagen drop is not blue: {drop}");
        Assert.True(meat.R > meat.B, $"the protein meat is not red: {meat}");
    }

    [Theory]
    [MemberData(nameof(SlimeFrames))]
    public void A_slime_lands_wider_lower_and_flatter_in_frame_b(string frameA, string frameB)
    {
        var a = PixelFacts.OpaqueBox(drawn[frameA]);
        var b = PixelFacts.OpaqueBox(drawn[frameB]);
        Assert.True(b.Right - b.Left > a.Right - a.Left, $"frame B is not wider: {a} vs {b}");
        // Rows count downwards, so a larger Top is lower on screen.
        Assert.True(b.Top > a.Top, $"frame B is not lower: {a} vs {b}");
        Assert.True(b.Bottom - b.Top < a.Bottom - a.Top, $"frame B is not flatter: {a} vs {b}");
    }

    [Fact]
    public void Pictures_of_one_set_look_different_from_each_other()
    {
        // Pictures are compared only within their own set; a wild slime may resemble a player's
        // form without failing.
        foreach (var names in new[] { WildKinds, PlayerForms, SpriteNames.BookBackground, SpriteNames.AreaBackdrop })
        {
            var images = names.Select(name => drawn[name]).ToList();
            for (int i = 0; i < images.Count; i++)
                for (int j = i + 1; j < images.Count; j++)
                    Assert.True(PixelFacts.ChangedShare(images[i], images[j]) > 0.05, $"{images[i].Name} and {images[j].Name} look alike");
        }
    }

    /// <summary>Every picture name the game can ask for: the constants, the tables and the per-kind names.</summary>
    private static IEnumerable<string> GameSpriteNames()
    {
        // Constants are static fields to reflection, so a new public name or table in SpriteNames
        // is checked without being listed here.
        foreach (var field in typeof(SpriteNames).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // A field holding neither a string nor a string array matches no case and is skipped.
            switch (field.GetValue(null))
            {
                case string name: yield return name; break;
                case string[] names: foreach (var name in names) yield return name; break;
            }
        }
        // Slime names are made by calls with a kind or form and a frame, so they are added from
        // SlimeFrames. A name yielded twice does no harm, since Except compares sets.
        foreach (var frames in SlimeFrames)
            foreach (var name in frames)
                yield return (string)name;
    }
}
