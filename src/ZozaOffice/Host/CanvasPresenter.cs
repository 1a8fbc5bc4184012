using System.Numerics;
using Raylib_cs;
using ZozaOffice.Game.Presentation;
using Camera2D = ZozaOffice.Engine.Camera2D;
using RColor = Raylib_cs.Color;

namespace ZozaOffice.Host;

/// <summary>Puts the kept canvas on the window. The canvas is not opaque where see-through things were
/// drawn on it, and the window shows it laid over the letterbox colour; a small shader does that laying
/// over in the one pass that copies the canvas, so the window needs no clearing first and no blending,
/// two full-window passes fewer on a software renderer. At the canvas's own size it is copied pixel for
/// pixel, unfiltered. Without the shader it is drawn as before, over a cleared window.</summary>
sealed class CanvasPresenter : IDisposable
{
    const int W = (int)Camera2D.CanvasWidth, H = (int)Camera2D.CanvasHeight;

    const string Laid = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec3 under;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord);
            finalColor = vec4(c.rgb * c.a + under * (1.0 - c.a), 1.0);
        }
        """;

    Shader shader;
    bool hasShader;
    TextureFilter filter = TextureFilter.Bilinear;

    public void Load()
    {
        shader = Raylib.LoadShaderFromMemory(null, Laid);
        hasShader = shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault();
        if (!hasShader) return;
        var l = Theme.Letterbox;
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "under"), new Vector3(l.R / 255f, l.G / 255f, l.B / 255f), ShaderUniformDataType.Vec3);
    }

    public void Draw(RenderTexture2D canvas, Letterbox box, int windowW, int windowH)
    {
        // one canvas pixel to one window pixel: filtering would only cost
        bool exact = box.Scale == 1f && box.X == MathF.Floor(box.X) && box.Y == MathF.Floor(box.Y);
        var want = exact ? TextureFilter.Point : TextureFilter.Bilinear;
        if (want != filter)
        {
            Raylib.SetTextureFilter(canvas.Texture, want);
            filter = want;
        }
        var src = new Rectangle(0, 0, W, -H);
        var dst = new Rectangle(box.X, box.Y, W * box.Scale, H * box.Scale);
        if (!hasShader)
        {
            // also under the canvas: where it is not opaque it is laid over this colour, as always
            Raylib.ClearBackground(Painter.C(Theme.Letterbox));
            Raylib.DrawTexturePro(canvas.Texture, src, dst, Vector2.Zero, 0f, RColor.White);
            return;
        }
        // only the bars beside or above the canvas need the colour
        if (dst.X > 0f || dst.Y > 0f || dst.Width < windowW || dst.Height < windowH)
            Raylib.ClearBackground(Painter.C(Theme.Letterbox));
        Raylib.BeginShaderMode(shader);
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(canvas.Texture, src, dst, Vector2.Zero, 0f, RColor.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        if (hasShader) Raylib.UnloadShader(shader);
        hasShader = false;
    }
}
