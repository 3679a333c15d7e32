/*
 * Talks to the X server through libX11 to find the window of a process and send it a close
 * request. WindowOf goes through the root's children and compares the process id they carry;
 * AskToClose takes the window it returned. Errors arrive in a process-wide callback, NoteError,
 * which leaves the code in a static field for WindowOf to turn into an exception. Structures are
 * read and written at the offsets of 64-bit Xlib.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kelvaro2.Desktop.Tests;

/// <summary>A connection to the X display, to find a program's window and ask it to close as a window manager's close button does.</summary>
internal sealed partial class X11Display : IDisposable
{
    private const string Library = "libX11.so.6";
    /// <summary>
    /// The number of the predefined CARDINAL atom, which needs no XInternAtom.
    /// </summary>
    private const long Cardinal = 6;
    private const int ClientMessage = 33;
    private const byte BadWindow = 3;
    /// <summary>
    /// In a 64-bit XErrorEvent the error code follows four 8-byte slots: type with padding,
    /// display, resource id and serial.
    /// </summary>
    private const int ErrorCodeOffset = 32;

    /// <summary>
    /// Static because Xlib keeps one handler for the whole process; 0 means no error.
    /// </summary>
    private static int _otherError;

    /// <summary>
    /// A null name makes Xlib use the DISPLAY variable. This runs before the constructor's body,
    /// which tests the result.
    /// </summary>
    private readonly nint _display = XOpenDisplay(null);

    public unsafe X11Display()
    {
        if (_display == 0)
        {
            throw new InvalidOperationException("Cannot open the X display.");
        }

        // Xlib's own handler ends the process, and other tests open and close windows on the same display: one that is gone by the
        // time its property is read is simply not the window sought.
        XSetErrorHandler(&NoteError);
    }

    /// <summary>The top-level window that carries the process's id, or 0.</summary>
    public ulong WindowOf(int processId)
    {
        var pid = XInternAtom(_display, "_NET_WM_PID", onlyIfExists: false);
        // The pattern wants exactly one value, so a window without the property is passed over.
        var found = Children(XDefaultRootWindow(_display)).FirstOrDefault(window => Cardinals(window, pid) is [var owner] && owner == processId);
        // Takes the code and clears it in one step, so that an error is reported once.
        if (Interlocked.Exchange(ref _otherError, 0) is not 0 and var error)
        {
            throw new InvalidOperationException($"The X server refused a request with error {error}.");
        }

        return found;
    }

    /// <summary>Sends the window WM_DELETE_WINDOW, which the program may answer as it likes.</summary>
    public void AskToClose(ulong window)
    {
        var message = new ClientMessageEvent
        {
            Type = ClientMessage,
            Window = window,
            MessageType = XInternAtom(_display, "WM_PROTOCOLS", onlyIfExists: false),
            Format = 32,
            Protocol = (long)XInternAtom(_display, "WM_DELETE_WINDOW", onlyIfExists: false),
        };
        // With an empty event mask the event goes to the client that created the window. A zero
        // result means that Xlib could not encode the event, not that the program ignored it.
        if (XSendEvent(_display, window, propagate: false, eventMask: 0, ref message) == 0)
        {
            throw new InvalidOperationException("The close message was not sent.");
        }

        // Xlib buffers its requests, so without this the message could stay unsent while the
        // caller waits for the program to end.
        XFlush(_display);
    }

    public void Dispose() => XCloseDisplay(_display);

    private List<ulong> Children(ulong window)
    {
        if (XQueryTree(_display, window, out _, out _, out var children, out var count) == 0 || children == 0)
        {
            return [];
        }

        var list = new List<ulong>(count);
        for (var i = 0; i < count; i++)
        {
            list.Add((ulong)Marshal.ReadInt64(children, i * sizeof(long)));
        }

        // Xlib allocated the array, so it is freed here once copied.
        XFree(children);
        return list;
    }

    private List<long> Cardinals(ulong window, ulong property)
    {
        // Asks for at most 16 units of 32 bits from the start of the property. If its type is not
        // CARDINAL, Xlib returns no items.
        var status = XGetWindowProperty(
            _display, window, property, 0, 16, delete: false, Cardinal, out _, out var format, out var count, out _, out var data);
        if (status != 0 || data == 0)
        {
            return [];
        }

        // Xlib hands out format 32 as C longs, so on a 64-bit machine the second value is at byte
        // 8, not 4.
        var values = format == 32 ? Enumerable.Range(0, (int)count).Select(i => Marshal.ReadInt64(data, i * sizeof(long))).ToList() : [];
        XFree(data);
        return values;
    }

    /// <summary>
    /// Called from native code, through which a managed exception must not pass, so the code is
    /// just noted.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int NoteError(nint display, nint error)
    {
        var code = Marshal.ReadByte(error, ErrorCodeOffset);
        if (code != BadWindow)
        {
            _otherError = code;
        }

        return 0;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(Library)]
    private static unsafe partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial ulong XDefaultRootWindow(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XQueryTree(nint display, ulong window, out ulong root, out ulong parent, out nint children, out int count);

    [LibraryImport(Library)]
    private static partial int XGetWindowProperty(
        nint display,
        ulong window,
        ulong property,
        long offset,
        long length,
        [MarshalAs(UnmanagedType.Bool)] bool delete,
        long type,
        out ulong actualType,
        out int format,
        out ulong count,
        out ulong bytesAfter,
        out nint data);

    [LibraryImport(Library)]
    private static partial int XSendEvent(
        nint display, ulong window, [MarshalAs(UnmanagedType.Bool)] bool propagate, long eventMask, ref ClientMessageEvent message);

    [LibraryImport(Library)]
    private static partial int XFlush(nint display);

    [LibraryImport(Library)]
    private static partial int XFree(nint data);

    // As Xlib lays out XClientMessageEvent on a 64-bit machine, padded to the size of any XEvent.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessageEvent
    {
        [FieldOffset(0)]
        public int Type;

        /// <summary>
        /// Bytes 8 to 31 belong to the serial, send_event and display, which stay zero.
        /// </summary>
        [FieldOffset(32)]
        public ulong Window;

        [FieldOffset(40)]
        public ulong MessageType;

        [FieldOffset(48)]
        public int Format;

        /// <summary>
        /// The data union is aligned to 8 bytes, so it starts at 56 and not at 52, right after the
        /// format.
        /// </summary>
        [FieldOffset(56)]
        public long Protocol;
    }
}
