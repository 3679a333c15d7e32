namespace Kelvaro2.Engine;

/// <summary>
/// A component that takes pointer input. Each kind of input goes to the nearest node, from the one under the pointer upwards,
/// that has an enabled handler for it. A node with a handler and no image takes taps in its whole rectangle.
/// </summary>
public interface IPointerHandler;
