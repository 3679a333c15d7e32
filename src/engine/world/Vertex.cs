using System.Runtime.InteropServices;

namespace Kelvaro2.Engine;

/// <summary>One corner of a triangle. <paramref name="Glow"/> runs from 0 (lit by the scene) to 1 (shines in its own colour).</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0);
