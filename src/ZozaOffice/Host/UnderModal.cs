using System.Runtime.InteropServices;
using Raylib_cs;
using ZozaOffice.Engine;

namespace ZozaOffice.Host;

// The canvas under a modal, kept while it is open: a big menu drawn over the office as it is hides most
// of the canvas, and closing it would draw the whole office again. Its place is copied when it opens,
// the copy is marked where something under the modal changes meanwhile, and on close the copy comes
// back with only those places drawn again. A modal opened over another (the settings over the game
// menu) keeps the canvas under it too.
sealed partial class Painter
{
    /// <summary>The least share of the canvas a modal must take for the canvas under it to be kept.</summary>
    const float HoldLeast = 0.2f;
    const int MaxKept = 3;

    sealed class Kept
    {
        public RenderTexture2D Texture;
        public bool HasTexture;
        /// <summary>The kept place (Box) and where it no longer shows what lies under the modal (Stale).</summary>
        public readonly PanelCache Place = new();
        /// <summary>The modal's first thing: while it is drawn, the modal is open.</summary>
        public Behaviour? First;
        public bool Seen;
    }

    readonly Kept[] kept = [new(), new(), new()];
    int keptCount, level;
    bool restoring, saving;
    Kept? restoreFrom;
    Rect restoreBox;

    /// <summary>Times the canvas under a modal came back from its copy.</summary>
    internal long Restored { get; private set; }

    void BeginLevels()
    {
        level = 0;
        for (int k = 0; k < keptCount; k++) kept[k].Seen = false;
    }

    /// <summary>Which kept modal's things a thing gathered now is among (0: under them all).</summary>
    int LevelOf(Behaviour b)
    {
        for (int k = level; k < keptCount; k++)
        {
            if (!ReferenceEquals(b, kept[k].First)) continue;
            kept[k].Seen = true;
            level = k + 1;
            break;
        }
        return level;
    }

    /// <summary>After the gathering, while modals are kept: what changed under each is marked in its
    /// copy; when one went, the places it covered are left to its copy.</summary>
    void Held(bool forced)
    {
        restoring = false;
        if (keptCount == 0) return;
        if (forced)
        {
            Release(0);
            return;
        }
        int gone = 0;
        while (gone < keptCount && kept[gone].Seen) gone++;
        for (int c = 0; c < changeCount; c++)
            for (int k = changeLevel[c]; k < gone; k++) kept[k].Place.AddStale(changes[c]);
        if (gone == keptCount) return;
        for (int k = gone + 1; k < keptCount; k++)
        {
            // a modal over the one that went is still open: its copy would hide it, so drawn as it comes
            if (!kept[k].Seen) continue;
            Release(gone);
            return;
        }
        var place = kept[gone].Place;
        int n = 0;
        for (int c = 0; c < changeCount; c++)
        {
            if (changeLevel[c] > gone && OnPanel(changes[c], place.Box)) continue;
            changes[n] = changes[c];
            changeFrom[n] = changeFrom[c];
            changeLevel[n++] = Math.Min(changeLevel[c], gone);
        }
        changeCount = n;
        for (int s = 0; s < place.StaleCount; s++) Changed(place.Stale[s], -1, gone);
        restoring = true;
        restoreFrom = kept[gone];
        restoreBox = place.Box;
        Release(gone);
    }

    /// <summary>After the sorting: a big modal drawn over the canvas as it is has the canvas under it kept.</summary>
    void Hold()
    {
        if (keptCount == MaxKept || top >= itemCount || Area(topPlace) < Area(Whole) * HoldLeast) return;
        var k = kept[keptCount++];
        if (!k.HasTexture)
        {
            k.Texture = Raylib.LoadRenderTexture((int)Whole.W, (int)Whole.H);
            k.HasTexture = true;
        }
        k.First = items[top].B;
        k.Seen = true;
        k.Place.Box = topPlace;
        k.Place.StaleCount = 0;
        saving = true;
        for (int i = top; i < itemCount; i++)
            if (memos.TryGetValue(items[i].B, out var m)) m.Level = keptCount;
    }

    /// <summary>Lets go the kept modals from that one up.</summary>
    void Release(int from)
    {
        for (int k = from; k < keptCount; k++) kept[k].First = null;
        keptCount = from;
        foreach (var m in memos.Values)
            if (m.Level > from) m.Level = from;
    }

    /// <summary>Copies the kept place of the canvas, drawn up to the modal, aside.</summary>
    void Save(RenderTexture2D canvas)
    {
        var k = kept[keptCount - 1];
        Blit(canvas.Id, k.Texture.Id, k.Place.Box, canvas.Id);
    }

    void Restore(RenderTexture2D canvas)
    {
        Restored++;
        Blit(restoreFrom!.Texture.Id, canvas.Id, restoreBox, canvas.Id);
        restoreFrom = null;
    }

    // the binding's BlitFramebuffer takes no places; raylib's own takes both corners of each
    [DllImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    static extern void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int mask);

    const uint ReadBuffer = 0x8CA8, DrawBuffer = 0x8CA9, Buffer = 0x8D40;
    const int ColorBit = 0x4000;

    /// <summary>A place of one canvas-sized framebuffer onto the same place of another, pixel for pixel,
    /// then drawing goes on into the last one.</summary>
    static void Blit(uint from, uint to, Rect r, uint then)
    {
        Rlgl.DrawRenderBatchActive();
        // framebuffers count rows from the bottom
        int x0 = (int)r.X, y0 = (int)(Whole.H - r.Y - r.H), x1 = (int)(r.X + r.W), y1 = (int)(Whole.H - r.Y);
        Rlgl.BindFramebuffer(ReadBuffer, from);
        Rlgl.BindFramebuffer(DrawBuffer, to);
        BlitFramebuffer(x0, y0, x1, y1, x0, y0, x1, y1, ColorBit);
        Rlgl.BindFramebuffer(Buffer, then);
    }

    void DisposeUnder()
    {
        foreach (var k in kept)
        {
            if (k.HasTexture) Raylib.UnloadRenderTexture(k.Texture);
            k.HasTexture = false;
        }
    }
}
