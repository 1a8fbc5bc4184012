using System.Numerics;
using Raylib_cs;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using Camera2D = ZozaOffice.Engine.Camera2D;

namespace ZozaOffice.Host;

/// <summary>Turns raylib's input of one frame into the engine's: the pointer state for behaviours,
/// presses through the scene's one hit test, typing into the focused text input.</summary>
sealed class InputPump
{
    const int MaxTouches = 10;
    readonly int[] lastIds = new int[MaxTouches];
    readonly Vector2[] lastPositions = new Vector2[MaxTouches];
    int lastCount;

    /// <summary>Fills the director's input for the coming tick and delivers presses and keys.</summary>
    public void Poll(Director d, Letterbox box)
    {
        var input = d.Input;
        var pointer = box.ToCanvas(Raylib.GetMousePosition());
        bool down = Raylib.IsMouseButtonPressed(MouseButton.Left);
        bool up = Raylib.IsMouseButtonReleased(MouseButton.Left);
        input.PointerPosition = pointer;
        input.PrimaryDown = down;
        input.PrimaryHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        input.PrimaryUp = up;
        // touchpads send pinches as Ctrl + wheel, fractional; both zoom the same way
        input.ScrollWheel = Raylib.GetMouseWheelMove();
        PollTouches(input, box);

        var scene = d.Current;
        if (scene != null)
        {
            if (down)
            {
                input.PressTarget = scene.HitTest(pointer);
                scene.PointerDown(pointer);
            }
            // a press may load another scene at once; the release belongs to the scene it began in
            if (up && d.Current == scene) scene.PointerUp(pointer);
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

    static void Keys(Scene? scene)
    {
        TextInput? focused = null;
        if (scene != null)
        {
            var bs = scene.AllBehaviours;
            for (int i = 0; i < bs.Count; i++)
                if (bs[i] is TextInput t && t.Focused && t.IsActive) { focused = t; break; }
        }
        // every character of the frame, or the queue keeps the rest for later frames
        int cp;
        while ((cp = Raylib.GetCharPressed()) > 0)
            if (focused != null && cp < 256 && !char.IsControl((char)cp)) focused.Type((char)cp);
        if (focused == null) return;
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) focused.Backspace();
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (!alt && (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter))) focused.Submit();
    }

    /// <summary>F11 or Alt+Enter.</summary>
    public static bool FullscreenToggled()
    {
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        return Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && Raylib.IsKeyPressed(KeyboardKey.Enter));
    }
}

/// <summary>Where the 1280 x 720 canvas sits in the window: one scale, bars on two sides.</summary>
readonly record struct Letterbox(float X, float Y, float Scale)
{
    public static Letterbox For(int windowW, int windowH)
    {
        float scale = MathF.Min(windowW / Camera2D.CanvasWidth, windowH / Camera2D.CanvasHeight);
        if (scale <= 0f) scale = 1f;
        return new Letterbox((windowW - Camera2D.CanvasWidth * scale) / 2f, (windowH - Camera2D.CanvasHeight * scale) / 2f, scale);
    }

    public Vector2 ToCanvas(Vector2 window) => new((window.X - X) / Scale, (window.Y - Y) / Scale);
}
