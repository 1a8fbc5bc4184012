using System.Numerics;
using Raylib_cs;
using ZozaOffice.Engine;
using Camera2D = ZozaOffice.Engine.Camera2D;
using RColor = Raylib_cs.Color;
using UiImage = ZozaOffice.Engine.UI.Image;

namespace ZozaOffice.Host;

/// <summary>The drawn form of a big opaque panel and what lies on it, kept in a texture of its own: a
/// panel that opens again, or a place over it drawn again, costs one copy of its pixels instead of every
/// shape and letter on it. The texture is drawn again only where something on the panel changed. A new
/// or much changed panel is drawn directly on the canvas while its texture is built a band at a time in
/// quiet frames, so the cache never makes a frame dearer than drawing the panel itself.</summary>
sealed class PanelCache
{
    public RenderTexture2D Texture;
    public bool HasTexture;
    /// <summary>Where the texture lies on the canvas, in whole pixels.</summary>
    public Rect Box;
    /// <summary>What each thing on the panel looked like when it was last drawn in the texture.</summary>
    public readonly Dictionary<Behaviour, Painter.Memo> Memos = new();
    /// <summary>Places of the texture that no longer show the panel as it is.</summary>
    public readonly Rect[] Stale = new Rect[Painter.MaxStale];
    public int StaleCount;
    /// <summary>The texture showed the panel as it is at the start of this frame but for the stale places.</summary>
    public bool Built;
    /// <summary>Composited this frame instead of drawing the panel's things.</summary>
    public bool Use;
    public long Seen, Changed;
    /// <summary>Frames in a row that something on the panel changed.</summary>
    public int Busy;
    /// <summary>The panel's things in this frame's items: from its own image to the one before End.</summary>
    public int From, End;

    public float StaleArea
    {
        get
        {
            float a = 0f;
            for (int i = 0; i < StaleCount; i++) a += Stale[i].W * Stale[i].H;
            return a;
        }
    }

    public void AddStale(Rect r)
    {
        float x0 = MathF.Max(Box.X, MathF.Floor(r.X)), y0 = MathF.Max(Box.Y, MathF.Floor(r.Y));
        float x1 = MathF.Min(Box.X + Box.W, MathF.Ceiling(r.X + r.W)), y1 = MathF.Min(Box.Y + Box.H, MathF.Ceiling(r.Y + r.H));
        if (x1 <= x0 || y1 <= y0) return;
        var add = new Rect(x0, y0, x1 - x0, y1 - y0);
        for (int i = 0; i < StaleCount; i++)
        {
            var s = Stale[i];
            if (s.X > add.X + add.W || add.X > s.X + s.W || s.Y > add.Y + add.H || add.Y > s.Y + s.H) continue;
            add = Painter.Union(s, add);
            Stale[i] = Stale[--StaleCount];
            i = -1;
        }
        // past a few places, all of them as one
        if (StaleCount == Stale.Length)
        {
            for (int i = 0; i < StaleCount; i++) add = Painter.Union(Stale[i], add);
            StaleCount = 0;
        }
        Stale[StaleCount++] = add;
    }

    public void AllStale()
    {
        StaleCount = 0;
        Stale[StaleCount++] = Box;
        Built = false;
    }
}

sealed partial class Painter
{
    internal const int MaxStale = 8;
    /// <summary>The least core of a panel worth a texture of its own.</summary>
    const float CacheLeast = 200f * 150f;
    /// <summary>All the caches' pixels together stay under this many canvases.</summary>
    const float CachedCanvases = 8f;
    /// <summary>A texture is used while no more than this share of it must be drawn again in one frame.</summary>
    const float UseWhileStale = 0.3f;
    /// <summary>Pixels of a texture built in one quiet frame, and how quiet the canvas must be for it.</summary>
    const float BandPixels = 96f * 1024f;
    const float QuietCanvas = 0.25f;
    /// <summary>Frames a panel's things stay as they are before its texture is built.</summary>
    const int SettleFrames = 10;
    /// <summary>Frames in a row of changes after which a panel is drawn directly again.</summary>
    const int BusyFrames = 3;

    const string Copy = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord);
            if (c.a == 0.0) discard;
            finalColor = c;
        }
        """;

    static readonly bool CachesWanted = Environment.GetEnvironmentVariable("ZOZAOFFICE_PANEL_CACHE") != "0";
    readonly Dictionary<UiImage, PanelCache> caches = new();
    readonly List<PanelCache> cacheList = new();
    Shader copy;
    bool hasCopy, copyTried;

    // the panel whose things are being gathered now
    PanelCache? run;
    GameObject? runPanel;
    Behaviour? runBefore;

    /// <summary>Canvas pixels the texture drawing is offset by: none on the canvas.</summary>
    Vector2 offset;

    /// <summary>Whether big panels are kept in textures (ZOZAOFFICE_PANEL_CACHE=0 turns it off).</summary>
    internal bool Caching { get; init; } = CachesWanted;

    /// <summary>Whether a thing was drawn, this frame, from its panel's texture.</summary>
    internal bool FromTexture(Behaviour b)
    {
        for (int i = 0; i < itemCount; i++)
        {
            if (items[i].Cache is not { Use: true } c) continue;
            for (int j = i; j < c.End; j++)
                if (ReferenceEquals(items[j].B, b)) return true;
            i = c.End - 1;
        }
        return false;
    }

    /// <summary>Times a panel's texture was laid on the canvas.</summary>
    internal long Composited { get; private set; }

    bool CachesOn
    {
        get
        {
            if (!Caching) return false;
            if (!copyTried)
            {
                copyTried = true;
                copy = Raylib.LoadShaderFromMemory(null, Copy);
                hasCopy = copy.Id != 0 && copy.Id != Rlgl.GetShaderIdDefault();
            }
            return hasCopy;
        }
    }

    /// <summary>After an item joins this frame's list: which panel's things it is among, and whether it
    /// changed since that panel's texture last drew it.</summary>
    void Join(ref Item it, ulong look)
    {
        int index = itemCount - 1;
        if (run != null && !(Within(it.B.GameObject, runPanel!) && OnPanel(it.Box, run.Box))) EndRun();
        if (run == null && it.Kind == Kind.Image && it.B is UiImage img && StartRun(img, it.Box, index)) it.Cache = run;
        if (run == null) return;
        it.Run = run;
        run.End = index + 1;
        if (!run.Memos.TryGetValue(it.B, out var m))
        {
            m = spareMemos.Count > 0 ? spareMemos.Pop() : new Memo();
            run.Memos.Add(it.B, m);
            run.AddStale(it.Box);
            run.Changed = frame;
        }
        else if (m.Look != look || m.Box != it.Box || !ReferenceEquals(m.Before, runBefore))
        {
            run.AddStale(m.Box);
            run.AddStale(it.Box);
            run.Changed = frame;
        }
        m.Box = it.Box;
        m.Look = look;
        m.Before = runBefore;
        m.Seen = frame;
        runBefore = it.B;
    }

    static bool Within(GameObject o, GameObject panel)
    {
        for (var p = o.Parent; p != null; p = p.Parent)
            if (ReferenceEquals(p, panel)) return true;
        return false;
    }

    /// <summary>Whether what a box puts on the canvas lies within the panel's texture.</summary>
    static bool OnPanel(Rect a, Rect box)
    {
        var seen = Intersect(a, Whole);
        return seen.W <= 0f || seen.H <= 0f || Inside(seen, box);
    }

    static bool Inside(Rect a, Rect box) => a.X >= box.X && a.Y >= box.Y && a.X + a.W <= box.X + box.W && a.Y + a.H <= box.Y + box.H;

    bool StartRun(UiImage img, Rect itemBox, int index)
    {
        if (!CachesOn || !Opaque(img, out var core) || core.W * core.H < CacheLeast) return false;
        float x0 = MathF.Max(0f, MathF.Floor(itemBox.X)), y0 = MathF.Max(0f, MathF.Floor(itemBox.Y));
        float x1 = MathF.Min(Whole.W, MathF.Ceiling(itemBox.X + itemBox.W)), y1 = MathF.Min(Whole.H, MathF.Ceiling(itemBox.Y + itemBox.H));
        if (x1 <= x0 || y1 <= y0) return false;
        var box = new Rect(x0, y0, x1 - x0, y1 - y0);
        if (!caches.TryGetValue(img, out var c))
        {
            c = new PanelCache { Box = box, Changed = frame };
            caches.Add(img, c);
            cacheList.Add(c);
            c.AllStale();
        }
        else if (c.Box != box)
        {
            // moved or resized: every place of it is drawn again, in a texture of the new size
            if (c.HasTexture && (c.Box.W != box.W || c.Box.H != box.H))
            {
                Raylib.UnloadRenderTexture(c.Texture);
                c.HasTexture = false;
            }
            c.Box = box;
            c.Changed = frame;
            c.AllStale();
        }
        c.Seen = frame;
        c.From = index;
        c.End = index + 1;
        c.Use = false;
        run = c;
        runPanel = img.GameObject;
        runBefore = null;
        return true;
    }

    void EndRun()
    {
        run = null;
        runPanel = null;
        runBefore = null;
    }

    /// <summary>After the gathering: what left each panel shown this frame, which textures are used, and
    /// the oldest caches let go past the pixels they may take.</summary>
    void SettleCaches()
    {
        EndRun();
        float pixels = 0f;
        for (int k = 0; k < cacheList.Count; k++)
        {
            var c = cacheList[k];
            pixels += c.Box.W * c.Box.H;
            if (c.Seen != frame) continue;
            foreach (var (b, m) in c.Memos)
            {
                if (m.Seen == frame) continue;
                c.AddStale(m.Box);
                c.Changed = frame;
                c.Memos.Remove(b);
                m.Before = null;
                spareMemos.Push(m);
            }
            c.Busy = c.Changed == frame ? c.Busy + 1 : 0;
            // much changed at once, or changing frame after frame (a clip, a bar that fills): drawn
            // directly, and built again once it settles
            if (c.Busy >= BusyFrames || c.StaleArea > c.Box.W * c.Box.H * UseWhileStale) c.Built = false;
            c.Use = c.Built && c.HasTexture;
        }
        while (pixels > Whole.W * Whole.H * CachedCanvases)
        {
            int oldest = -1;
            for (int k = 0; k < cacheList.Count; k++)
                if (cacheList[k].Seen != frame && (oldest < 0 || cacheList[k].Seen < cacheList[oldest].Seen)) oldest = k;
            if (oldest < 0) break;
            pixels -= cacheList[oldest].Box.W * cacheList[oldest].Box.H;
            Drop(oldest);
        }
    }

    void Drop(int k)
    {
        var c = cacheList[k];
        if (c.HasTexture) Raylib.UnloadRenderTexture(c.Texture);
        c.HasTexture = false;
        foreach (var m in c.Memos.Values)
        {
            m.Before = null;
            spareMemos.Push(m);
        }
        c.Memos.Clear();
        cacheList.RemoveAt(k);
        foreach (var (img, cc) in caches)
            if (ReferenceEquals(cc, c)) { caches.Remove(img); break; }
    }

    /// <summary>Lets every cache go: a new scene has panels of its own.</summary>
    void DropCaches()
    {
        while (cacheList.Count > 0) Drop(cacheList.Count - 1);
    }

    /// <summary>Brings the textures up to date before the canvas is drawn on: those used this frame where
    /// their panels changed, and one band of one that is being built when the canvas has little to do.</summary>
    public void Refresh()
    {
        float canvasWork = 0f;
        for (int d = 0; d < dirtyCount; d++) canvasWork += Area(dirty[d]);
        bool quiet = canvasWork <= Area(Whole) * QuietCanvas;
        bool built = false;
        for (int k = 0; k < cacheList.Count; k++)
        {
            var c = cacheList[k];
            if (c.Seen != frame || c.StaleCount == 0) continue;
            if (c.Use)
            {
                Redraw(c, float.PositiveInfinity);
                continue;
            }
            if (built || !quiet || frame - c.Changed < SettleFrames) continue;
            built = true;
            Redraw(c, BandPixels);
            if (c.StaleCount == 0) c.Built = true;
        }
    }

    /// <summary>Draws again, in the texture, its stale places, up to about that many pixels.</summary>
    void Redraw(PanelCache c, float budget)
    {
        if (!c.HasTexture)
        {
            c.Texture = Raylib.LoadRenderTexture((int)c.Box.W, (int)c.Box.H);
            c.HasTexture = true;
            c.AllStale();
        }
        Raylib.BeginTextureMode(c.Texture);
        Rlgl.DisableBackfaceCulling();
        Rlgl.PushMatrix();
        Rlgl.Translatef(-c.Box.X, -c.Box.Y, 0f);
        offset = new Vector2(c.Box.X, c.Box.Y);
        while (c.StaleCount > 0 && budget > 0f)
        {
            var r = c.Stale[--c.StaleCount];
            if (r.W * r.H > budget)
            {
                // a band off its top; the rest stays stale
                float rows = MathF.Max(16f, MathF.Floor(budget / r.W));
                if (rows < r.H)
                {
                    c.Stale[c.StaleCount++] = new Rect(r.X, r.Y + rows, r.W, r.H - rows);
                    r = new Rect(r.X, r.Y, r.W, rows);
                }
            }
            budget -= r.W * r.H;
            clip = r;
            Scissor(r.X, r.Y, r.W, r.H);
            Raylib.ClearBackground(new RColor(0, 0, 0, 0));
            coverCount = 0;
            for (int i = c.From; i < c.End; i++)
            {
                ref var it = ref items[i];
                if (Overlap(it.Box, r)) DrawItem(ref it);
            }
        }
        Raylib.EndScissorMode();
        Rlgl.PopMatrix();
        Raylib.EndTextureMode();
        offset = Vector2.Zero;
        clip = Whole;
    }

    /// <summary>Lays a panel's texture on the canvas, within the place being drawn again: its pixels as
    /// they are, none where the texture is empty.</summary>
    void Composite(PanelCache c)
    {
        var t = c.Texture.Texture;
        Composited++;
        Raylib.BeginShaderMode(copy);
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, -t.Height), new Rectangle(c.Box.X, c.Box.Y, t.Width, t.Height), Vector2.Zero, 0f, RColor.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Raylib.EndShaderMode();
    }

    /// <summary>A scissor in canvas pixels, on the canvas or on a panel's texture.</summary>
    void Scissor(float x, float y, float w, float h) =>
        Raylib.BeginScissorMode((int)(x - offset.X), (int)(y - offset.Y), (int)w, (int)h);

    public void Dispose()
    {
        DropCaches();
        DisposeUnder();
        if (hasCopy) Raylib.UnloadShader(copy);
        hasCopy = false;
    }
}
