namespace Kelvaro2.Assets;

/// <summary>What a <see cref="Tone"/> sounds like.</summary>
internal enum Timbre
{
    /// <summary>A pure tone; swept downwards it is a drum or a thud.</summary>
    Sine,

    /// <summary>Inharmonic partials: a bell when long, steel when short.</summary>
    Bell,

    /// <summary>A band of noise around the pitch.</summary>
    Noise,

    /// <summary>A buzz through the resonances of an open mouth.</summary>
    Voice,

    /// <summary>A plucked string, whose upper partials die first.</summary>
    Pluck,

    /// <summary>Two soft voices slightly out of tune with each other.</summary>
    Pad,

    Flute,
}
