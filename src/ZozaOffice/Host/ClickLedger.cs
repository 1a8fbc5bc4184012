namespace ZozaOffice.Host;

/// <summary>Matches the presses the X server saw against the presses raylib showed. raylib keeps only
/// the state a button had after each poll of events, so a press released before the next poll (a
/// touchpad tap, a quick click) leaves no trace there; the server's own count still has it.</summary>
sealed class ClickLedger
{
    /// <summary>Presses seen by the server that raylib has not shown; below 0 for a press raylib showed
    /// before the server's word on it arrived.</summary>
    int owed;
    int frames;

    /// <summary>Feeds one frame; true when a lost click is to be delivered in it.</summary>
    /// <param name="serverPresses">primary presses the server reported since the last frame, in the window</param>
    /// <param name="shownPress">raylib shows a press this frame</param>
    /// <param name="busy">raylib shows the button pressed, held or released this frame</param>
    public bool Frame(int serverPresses, bool shownPress, bool busy)
    {
        owed += serverPresses - (shownPress ? 1 : 0);
        if (owed == 0) { frames = 0; return false; }
        frames++;
        if (owed < 0)
        {
            // the two ends poll at different moments: the server's word may come a frame late
            if (frames > 1) { owed = 0; frames = 0; }
            return false;
        }
        // one frame for raylib to catch up, and never in the middle of a real press
        if (frames < 2 || busy) return false;
        owed--;
        frames = 0;
        return true;
    }

    public void Forget()
    {
        owed = 0;
        frames = 0;
    }
}
