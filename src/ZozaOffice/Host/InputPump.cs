using System.Numerics;
using Raylib_cs;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using Camera2D = ZozaOffice.Engine.Camera2D;

namespace ZozaOffice.Host;

/// <summary>Turns raylib's input of one frame into the engine's: the pointer state for behaviours,
/// presses through the scene's one hit test, typing into the focused text input. Every press counts,
/// also one released before raylib could see it down.</summary>
sealed class InputPump : IDisposable
{
    const int MaxTouches = 10;
    readonly int[] lastIds = new int[MaxTouches];
    readonly Vector2[] lastPositions = new Vector2[MaxTouches];
    int lastCount;

    readonly RawButtons? raw = RawButtons.TryOpen();
    readonly ClickLedger ledger = new();

    /// <summary>The primary button this frame, a press raylib lost included (then down and up at once).</summary>
    public bool Down { get; private set; }
    public bool Up { get; private set; }
    public bool Held { get; private set; }

    // raylib's queue of pressed keys keeps a key released within the frame; IsKeyPressed does not
    int backspaces;
    bool enter, altEnter, altBefore, f11, f3, escape, space;
    int speed;

    /// <summary>Reads this frame's buttons and keys; once a frame, before anything asks.</summary>
    public void Begin()
    {
        bool down = Raylib.IsMouseButtonPressed(MouseButton.Left);
        bool up = Raylib.IsMouseButtonReleased(MouseButton.Left);
        bool held = Raylib.IsMouseButtonDown(MouseButton.Left);
        int serverPresses = raw?.TakePresses() ?? 0;
        // a press anywhere else on the screen is not ours
        if (!Raylib.IsCursorOnScreen()) serverPresses = 0;
        if (raw != null && ledger.Frame(serverPresses, down, down || up || held)) down = up = true;
        Down = down;
        Up = up;
        Held = held;

        backspaces = 0;
        enter = altEnter = f11 = f3 = escape = space = false;
        speed = 0;
        // Alt pressed and let go at once, as a quick Alt+Enter does, shows only in the queue, and maybe
        // in the frame before the Enter
        bool alt = Alt || altBefore;
        altBefore = false;
        int key;
        while ((key = Raylib.GetKeyPressed()) != 0)
        {
            switch ((KeyboardKey)key)
            {
                case KeyboardKey.LeftAlt or KeyboardKey.RightAlt: alt = altBefore = true; break;
                case KeyboardKey.Backspace: backspaces++; break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter: if (alt) altEnter = true; else enter = true; break;
                case KeyboardKey.F11: f11 = true; break;
                case KeyboardKey.F3: f3 = true; break;
                case KeyboardKey.Escape: escape = true; break;
                case KeyboardKey.Space: space = true; break;
                case KeyboardKey.One or KeyboardKey.Kp1: speed = 1; break;
                case KeyboardKey.Two or KeyboardKey.Kp2: speed = 2; break;
                case KeyboardKey.Three or KeyboardKey.Kp3: speed = 3; break;
            }
        }
        if (backspaces == 0 && Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) backspaces = 1;
    }

    static bool Alt => Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);

    /// <summary>F11 or Alt+Enter.</summary>
    public bool FullscreenToggled => f11 || altEnter;

    public bool FrameTimeToggled => f3;

    public bool EscapePressed => escape;

    /// <summary>Fills the director's input for the coming tick and delivers presses and keys.</summary>
    public void Poll(Director d, Letterbox box)
    {
        var input = d.Input;
        var pointer = box.ToCanvas(Raylib.GetMousePosition());
        input.PointerPosition = pointer;
        input.PrimaryDown = Down;
        input.PrimaryHeld = Held;
        input.PrimaryUp = Up;
        // touchpads send pinches as Ctrl + wheel, fractional; both zoom the same way
        input.ScrollWheel = Raylib.GetMouseWheelMove();
        PollTouches(input, box);

        var scene = d.Current;
        if (scene != null)
        {
            if (Down)
            {
                input.PressTarget = scene.HitTest(pointer);
                scene.PointerDown(pointer);
            }
            // a press may load another scene at once; the release belongs to the scene it began in
            if (Up && d.Current == scene) scene.PointerUp(pointer);
        }
        Keys(d.Current);
    }

    void PollTouches(InputState input, Letterbox box)
    {
        // desktop GLFW reports the mouse as one touch; only two or more are a gesture
        int count = Math.Min(Raylib.GetTouchPointCount(), MaxTouches);
        if (count < 2) count = 0;
        for (int i = 0; i < count; i++)
        {
            int id = Raylib.GetTouchPointId(i);
            var pos = box.ToCanvas(Raylib.GetTouchPosition(i));
            var delta = Vector2.Zero;
            for (int j = 0; j < lastCount; j++)
                if (lastIds[j] == id) { delta = pos - lastPositions[j]; break; }
            input.Touches[i].Position = pos;
            input.Touches[i].Delta = delta;
        }
        input.TouchCount = count;
        for (int i = 0; i < count; i++)
        {
            lastIds[i] = Raylib.GetTouchPointId(i);
            lastPositions[i] = input.Touches[i].Position;
        }
        lastCount = count;
    }

    void Keys(Scene? scene)
    {
        var focused = scene?.FocusedInput;
        // every character of the frame, or the queue keeps the rest for later frames
        int cp;
        while ((cp = Raylib.GetCharPressed()) > 0)
            if (focused != null && cp < 256 && !char.IsControl((char)cp)) focused.Type((char)cp);
        GameKeys(scene, focused != null);
        if (focused == null) return;
        for (int i = 0; i < backspaces; i++) focused.Backspace();
        if (enter) focused.Submit();
    }

    /// <summary>Esc, and while nothing is being typed, Space and 1 to 3: delivered at once, as presses are.</summary>
    void GameKeys(Scene? scene, bool typing)
    {
        if (scene == null) return;
        if (escape) scene.PressKey(GameKey.Escape);
        if (typing || scene.Ended) return;
        if (space) scene.PressKey(GameKey.Pause);
        if (speed > 0) scene.PressKey(speed switch { 1 => GameKey.Speed1, 2 => GameKey.Speed2, _ => GameKey.Speed3 });
    }

    public void Dispose() => raw?.Dispose();
}

/// <summary>Where the 1280 x 720 canvas sits in the window: one scale, centred, bars around it.</summary>
readonly record struct Letterbox(float X, float Y, float Scale)
{
    /// <param name="limit">The largest scale wanted; the canvas is shown smaller only when the window cannot hold it.</param>
    public static Letterbox For(int windowW, int windowH, float limit = float.PositiveInfinity)
    {
        float scale = MathF.Min(limit, MathF.Min(windowW / Camera2D.CanvasWidth, windowH / Camera2D.CanvasHeight));
        if (scale <= 0f) scale = 1f;
        return new Letterbox((windowW - Camera2D.CanvasWidth * scale) / 2f, (windowH - Camera2D.CanvasHeight * scale) / 2f, scale);
    }

    public Vector2 ToCanvas(Vector2 window) => new((window.X - X) / Scale, (window.Y - Y) / Scale);
}
