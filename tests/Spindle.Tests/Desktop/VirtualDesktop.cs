using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Spindle.Tests;

/// <summary>An X server of the test's own, with a mouse and keyboard to work and a screen to look at.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private const int Side = 1024;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("spindle-screen-");
    private readonly Process server;
    private readonly string display;

    public VirtualDesktop()
    {
        string[] options = ["-displayfd", "1", "-screen", "0", $"{Side}x{Side}x24", "-fbdir", folder.FullName, "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        display = ":" + server.StandardOutput.ReadLine();
    }

    public Dictionary<string, string?> Environment => new() { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null };

    public static void Signal(int process, string name) => Process.Start("sh", ["-c", $"kill -{name} {process}"]).WaitForExit();

    /// <summary>Runs xdotool, and gives what it printed.</summary>
    public string Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = display } };
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The screen as it is now, by pixel from the top left.</summary>
    public Func<int, int, Rgba> Look()
    {
        // The file is a window dump: a header, a colour table, and then four bytes a pixel.
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var pixels = BinaryPrimitives.ReadInt32BigEndian(dump) + 12 * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76));
        return (x, y) => pixels + 4 * (y * Side + x) is var at ? new Rgba(dump[at + 2], dump[at + 1], dump[at]) : default;
    }

    /// <summary>Does what a window manager does when a window's close button is pressed.</summary>
    public void AskToClose(long window)
    {
        const int ClientMessage = 33;
        var connection = XOpenDisplay(display);
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(connection, "WM_PROTOCOLS", 0), XInternAtom(connection, "WM_DELETE_WINDOW", 0));
        _ = XSendEvent(connection, window, 0, 0, message);
        _ = XCloseDisplay(connection);
    }

    public void Dispose()
    {
        Signal(server.Id, "TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern long XInternAtom(nint connection, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint connection, long window, int propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint connection);
}
