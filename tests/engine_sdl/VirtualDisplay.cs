using System.Diagnostics;
using SDL;

[assembly: AssemblyFixture(typeof(Kelvaro2.Engine.Sdl.Tests.VirtualDisplay))]

namespace Kelvaro2.Engine.Sdl.Tests;

/// <summary>An X server for these tests alone, so that no other test's window can take their pointer or keyboard.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process? _server;
    private readonly string _name = "";

    public VirtualDisplay()
    {
        if (!IsInstalled("Xvfb") || !IsInstalled("xdotool"))
        {
            return;
        }

        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1920x1080x24 -noreset -nolisten tcp");
        start.RedirectStandardOutput = true;
        _server = Process.Start(start)!;
        _name = $":{_server.StandardOutput.ReadLine()}";

        // Native code does not see variables that are set through Environment.
        SDL3.SDL_setenv_unsafe("DISPLAY", _name, overwrite: 1);
        SDL3.SDL_setenv_unsafe("SDL_VIDEO_DRIVER", "x11", overwrite: 1);
    }

    public void Require() => Assert.SkipWhen(_server is null, "Needs Xvfb and xdotool: run tools/system_packages.sh test.");

    /// <summary>Runs xdotool commands, which reach a window as real mouse, keyboard and window events.</summary>
    public async Task Send(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = _name } })!;
        await tool.WaitForExitAsync();
        Assert.Equal(0, tool.ExitCode);
    }

    public void Dispose()
    {
        _server?.Kill();
        _server?.Dispose();
    }

    private static bool IsInstalled(string program) =>
        Environment.GetEnvironmentVariable("PATH")!.Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));
}
