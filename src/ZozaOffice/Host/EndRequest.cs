namespace ZozaOffice.Host;

/// <summary>A logout, shutdown or kill asks the window's loop to end instead of ending the process
/// under it: exiting while a frame is inside the GL driver can crash in the driver's own teardown.</summary>
public static class EndRequest
{
    static int code;

    /// <summary>The exit code asked for; 0 while nobody asked.</summary>
    public static int Code => Volatile.Read(ref code);

    public static bool Asked => Code != 0;

    /// <summary>The first request wins.</summary>
    public static void Ask(int exitCode) => Interlocked.CompareExchange(ref code, exitCode, 0);
}
