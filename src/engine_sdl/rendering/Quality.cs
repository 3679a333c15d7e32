namespace Kelvaro2.Engine.Sdl;

/// <summary>How much work goes into a frame.</summary>
public enum Quality
{
    /// <summary>For software renderers: edges are smoothed afterwards, and a shadow is looked up once.</summary>
    Fast,

    /// <summary>For graphics cards: multisampling and finer, softer shadows.</summary>
    Fine,
}
