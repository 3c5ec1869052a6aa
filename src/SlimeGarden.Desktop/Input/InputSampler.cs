using Raylib_cs;

namespace SlimeGarden.Desktop.Input;

/// <summary>
/// What the window's event polls saw since the last frame. Raylib keeps one button state per poll,
/// so a press and its release that arrive between two polls leave no trace; the frame loop
/// therefore polls many times a frame while it waits, and this keeps every poll's button edges
/// (in order, with where the mouse was), the wheel and the keys until the frame reads them.
/// Polling often still leaves a click whose press and release arrive together (a synthetic click,
/// a quick touchpad tap): those the server's own button events (<see cref="RawButtons"/>) show,
/// and a click they show that raylib missed is added as a press and release where the mouse is.
/// </summary>
internal sealed class InputSampler : IDisposable
{
    /// <summary>More edges than any hand makes in a frame; past this, the latest are dropped.</summary>
    private const int Capacity = 32;

    private readonly ButtonEdge[] _edges = new ButtonEdge[Capacity];
    private readonly KeyPress[] _keys = new KeyPress[Capacity];
    private readonly RawButtons? _raw = RawButtons.Open();
    private int _keyCount;

    // The server's side of the button: held since a press over the window, that raylib has or has not seen yet.
    private bool _rawHeld;
    private bool _raylibHasPress;

    // Clicks the server completed that raylib showed nothing of; raylib gets one more poll to show them.
    private int _owed;

    public int EdgeCount { get; private set; }

    public float Wheel { get; private set; }

    public ButtonEdge Edge(int index) => _edges[index];

    /// <summary>How many keys went down since the last frame; <see cref="Key"/> gives them in order.</summary>
    public int KeyCount => _keyCount;

    public KeyPress Key(int index) => _keys[index];

    /// <summary>Whether <paramref name="key"/> went down since the last frame.</summary>
    public bool Pressed(KeyboardKey key)
    {
        for (var i = 0; i < _keyCount; i++)
            if (_keys[i].Key == key) return true;
        return false;
    }

    /// <summary>Reads what the poll just made has seen; call after every poll of the window's events.</summary>
    public void Sample()
    {
        var completed = RawClicks();
        var pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        var released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        var at = Raylib.GetMousePosition();
        if (pressed)
        {
            // Raylib has the press, late or on time: the clicks the server showed are this one.
            _raylibHasPress = true;
            completed = 0;
            _owed = 0;
            Add(new ButtonEdge(true, at));
        }
        if (released) Add(new ButtonEdge(false, at));
        for (; _owed > 0; _owed--)
        {
            if (!Raylib.IsCursorOnScreen()) continue;
            Add(new ButtonEdge(true, at));
            Add(new ButtonEdge(false, at));
        }
        _owed = completed;
        Wheel += Raylib.GetMouseWheelMove();
        // A quick Shift+Tab can come and go within one poll, Shift already up when it ends; Shift
        // going down in the same poll before the key counts as held.
        var shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            shift |= key is KeyboardKey.LeftShift or KeyboardKey.RightShift;
            if (_keyCount < Capacity) _keys[_keyCount++] = new KeyPress(key, shift);
        }
    }

    /// <summary>Drops what arrived while nobody was looking (the window minimised): it was not meant for the game.</summary>
    public void Forget()
    {
        RawClicks();
        _owed = 0;
        Clear();
    }

    /// <summary>How many press-and-release pairs the server has completed since the last look, whose press raylib did not show.</summary>
    private int RawClicks()
    {
        if (_raw is null) return 0;
        var clicks = 0;
        while (_raw.Next(out var down))
        {
            if (down)
            {
                // A press elsewhere (another window, the title bar) and its release are not the game's.
                _rawHeld = Raylib.IsCursorOnScreen();
                _raylibHasPress = false;
            }
            else if (_rawHeld)
            {
                _rawHeld = false;
                if (!_raylibHasPress) clicks++;
            }
        }
        return clicks;
    }

    /// <summary>Forgets what the frame has read.</summary>
    public void Clear()
    {
        EdgeCount = 0;
        _keyCount = 0;
        Wheel = 0;
    }

    public void Dispose() => _raw?.Dispose();

    private void Add(ButtonEdge edge)
    {
        if (EdgeCount < Capacity) _edges[EdgeCount++] = edge;
    }
}
