using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace ZozaOffice.Host;

/// <summary>Takes raylib's log. Having a callback at all matters: without one a failed start of the
/// graphics calls exit() inside raylib, and the program could not say what went wrong.</summary>
static unsafe class NativeLog
{
    /// <summary>The last warning or error raylib reported, for the one-line reason when the window fails.</summary>
    public static string? LastProblem { get; private set; }
    static bool verbose;

    public static void Install()
    {
        verbose = Environment.GetEnvironmentVariable("ZOZAOFFICE_RAYLIB_LOG") == "1";
        Raylib.SetTraceLogCallback(&OnLog);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLog(int level, sbyte* format, sbyte* args)
    {
        // an exception escaping into native code would kill the process
        try
        {
            if (level < (int)TraceLogLevel.Warning && !verbose) return;
            string line = Format(format, args);
            if (level >= (int)TraceLogLevel.Warning) LastProblem = line;
            if (verbose || level >= (int)TraceLogLevel.Error) Console.Error.WriteLine($"raylib: {line}");
        }
        catch { }
    }

    static string Format(sbyte* format, sbyte* args)
    {
        const int Size = 1024;
        byte* buffer = stackalloc byte[Size];
        try
        {
            int n = OperatingSystem.IsWindows() ? WinFormat(buffer, Size, format, args) : UnixFormat(buffer, Size, format, args);
            if (n >= 0) return Encoding.UTF8.GetString(buffer, Math.Min(n, Size - 1));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
        return new string(format);
    }

    [DllImport("libc", EntryPoint = "vsnprintf", CallingConvention = CallingConvention.Cdecl)]
    static extern int UnixFormat(byte* buffer, nuint size, sbyte* format, sbyte* args);

    [DllImport("msvcrt", EntryPoint = "_vsnprintf", CallingConvention = CallingConvention.Cdecl)]
    static extern int WinFormat(byte* buffer, nuint size, sbyte* format, sbyte* args);
}
