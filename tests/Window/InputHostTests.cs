using System.Numerics;
using ZozaOffice.Host;

namespace ZozaOffice.Tests.Window;

/// <summary>The input side of the window host that needs no window: where a click in the window falls
/// on the canvas, and which clicks raylib lost.</summary>
public class InputHostTests
{
    [Theory]
    // window size, point in the window -> point on the 1280 x 720 canvas
    [InlineData(1280, 720, 640f, 360f, 640f, 360f)]
    [InlineData(2560, 1440, 100f, 200f, 50f, 100f)]             // twice the size, no bars
    [InlineData(1000, 700, 500f, 350f, 640f, 360f)]              // bars above and below: 68.75 px each
    [InlineData(1000, 700, 0f, 68.75f, 0f, 0f)]
    [InlineData(1000, 700, 1000f, 631.25f, 1280f, 720f)]
    [InlineData(1920, 720, 320f, 0f, 0f, 0f)]                    // bars left and right: 320 px each
    [InlineData(1920, 720, 1600f, 720f, 1280f, 720f)]
    [InlineData(1920, 720, 100f, 300f, -220f, 300f)]             // in a bar: off the canvas, so on no control
    public void A_point_in_a_resized_window_maps_to_the_canvas_through_the_bars(int w, int h, float wx, float wy, float cx, float cy)
    {
        var box = Letterbox.For(w, h);
        var p = box.ToCanvas(new Vector2(wx, wy));
        Assert.Equal(cx, p.X, 3);
        Assert.Equal(cy, p.Y, 3);
    }

    [Theory]
    // one token a frame: the server's presses, then P when raylib shows a press, H held, U released;
    // the answer has 1 in each frame that delivers a lost click
    [InlineData("1 - -", "010")]                                 // a tap: gone before raylib polled
    [InlineData("1P H U -", "0000")]                             // an ordinary click
    [InlineData("P 1H U -", "0000")]                             // the server's word a frame late
    [InlineData("1 P H U", "0000")]                              // raylib a frame late
    [InlineData("2 - - -", "0101")]                              // two taps in one frame: two clicks
    [InlineData("1P 1H H U - -", "000010")]                      // a tap while a press is held waits for its end
    [InlineData("P H U - 1 -", "000001")]                        // a press the server never told of is forgotten
    [InlineData("- - -", "000")]
    public void A_press_raylib_never_showed_is_delivered_once(string frames, string delivered)
    {
        var ledger = new ClickLedger();
        var got = "";
        foreach (var f in frames.Split(' '))
        {
            int server = f.Length > 0 && char.IsAsciiDigit(f[0]) ? f[0] - '0' : 0;
            bool shown = f.Contains('P');
            bool busy = shown || f.Contains('H') || f.Contains('U');
            got += ledger.Frame(server, shown, busy) ? "1" : "0";
        }
        Assert.Equal(delivered, got);
    }
}
