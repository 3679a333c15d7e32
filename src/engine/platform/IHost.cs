using SkiaSharp;

namespace Kelvaro2.Engine;

/// <summary>What the engine needs of the machine: a native window, or the headless stand-in of the tests.</summary>
public interface IHost : IDisposable
{
    TimeProvider Time { get; }

    PlatformInfo Platform { get; }

    /// <summary>The mixer that the audio device plays; null if there is no device.</summary>
    Mixer? Mixer { get; }

    string Clipboard { get; set; }

    /// <summary>Appends the input since the last call, oldest first. Called first in every frame.</summary>
    void PollInput(List<InputEvent> events);

    /// <summary>Draws the frame that has just been updated.</summary>
    void Present();

    /// <summary>Draws the current state and returns the picture.</summary>
    SKImage Capture();

    /// <summary>Tells whether a text field has the focus, so that typed text is wanted.</summary>
    void SetTextEntry(bool active);

    void OpenAddress(string address);
}
