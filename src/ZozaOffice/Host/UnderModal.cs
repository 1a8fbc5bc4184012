using System.Numerics;
using Raylib_cs;
using ZozaOffice.Engine;
using RColor = Raylib_cs.Color;

namespace ZozaOffice.Host;

// The canvas under a modal, kept while it is open: a big menu drawn over the office as it is hides most
// of the canvas, and closing it would draw the whole office again. Its place is copied when it opens,
// the copy is marked where something under the modal changes meanwhile, and on close the copy comes
// back with only those places drawn again.
sealed partial class Painter
{
    /// <summary>The least share of the canvas a modal must take for the canvas under it to be kept.</summary>
    const float HoldLeast = 0.2f;

    RenderTexture2D under;
    bool hasUnder;
    /// <summary>The kept place (Box) and where it no longer shows what lies under the modal (Stale).</summary>
    readonly PanelCache held = new();
    bool holding, heldSeen, restoring, saving;
    /// <summary>The modal's first thing: while it is drawn, the modal is open.</summary>
    Behaviour? heldFirst;
    Rect restoreBox;

    /// <summary>Times the canvas under a modal came back from its copy.</summary>
    internal long Restored { get; private set; }

    /// <summary>After the gathering, while a modal is kept: what changed under it is marked in the
    /// copy; when it went, the places it covered are left to the copy.</summary>
    void Held(bool forced)
    {
        restoring = false;
        if (!holding) return;
        if (forced)
        {
            Release();
            return;
        }
        if (heldSeen)
        {
            for (int k = 0; k < changeCount; k++)
                if (!changeAbove[k]) held.AddStale(changes[k]);
            return;
        }
        int n = 0;
        for (int k = 0; k < changeCount; k++)
        {
            if (changeAbove[k] && OnPanel(changes[k], held.Box)) continue;
            changes[n] = changes[k];
            changeFrom[n] = changeFrom[k];
            changeAbove[n++] = false;
        }
        changeCount = n;
        for (int s = 0; s < held.StaleCount; s++) Changed(held.Stale[s], -1);
        restoring = true;
        restoreBox = held.Box;
        Release();
    }

    /// <summary>After the sorting: a big modal drawn over the canvas as it is has the canvas under it kept.</summary>
    void Hold()
    {
        if (holding || top >= itemCount || Area(topPlace) < Area(Whole) * HoldLeast) return;
        holding = true;
        saving = true;
        heldFirst = items[top].B;
        held.Box = topPlace;
        held.StaleCount = 0;
        for (int i = top; i < itemCount; i++)
            if (memos.TryGetValue(items[i].B, out var m)) m.Above = true;
    }

    void Release()
    {
        holding = false;
        heldFirst = null;
        foreach (var m in memos.Values) m.Above = false;
    }

    /// <summary>Copies the kept place of the canvas, drawn up to the modal, aside.</summary>
    void Save(RenderTexture2D canvas)
    {
        if (!hasUnder)
        {
            under = Raylib.LoadRenderTexture((int)Whole.W, (int)Whole.H);
            hasUnder = true;
        }
        Raylib.EndTextureMode();
        Raylib.BeginTextureMode(under);
        Blit(canvas.Texture, held.Box);
        Raylib.EndTextureMode();
        Raylib.BeginTextureMode(canvas);
        Rlgl.DisableBackfaceCulling();
    }

    void Restore()
    {
        Restored++;
        Blit(under.Texture, restoreBox);
    }

    /// <summary>A place of one canvas-sized texture onto the same place of another, pixel for pixel.</summary>
    static void Blit(Texture2D t, Rect r)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // a render texture is stored bottom row first
        Raylib.DrawTexturePro(t, new Rectangle(r.X, Whole.H - r.Y - r.H, r.W, -r.H), new Rectangle(r.X, r.Y, r.W, r.H), Vector2.Zero, 0f, RColor.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    void DisposeUnder()
    {
        if (hasUnder) Raylib.UnloadRenderTexture(under);
        hasUnder = false;
    }
}
