namespace ZozaOffice.Host;

/// <summary>The windowed game. Placeholder until the Raylib host lands.</summary>
public static class WindowProgram
{
    public static int Run(CliOptions options, string savePath)
    {
        Console.Error.WriteLine("zozaoffice: the window is not built yet");
        return 1;
    }
}
