namespace Kelvaro2.ClientServices;

/// <summary>One server environment and the base address of its service resolver.</summary>
public sealed record Landscape(int Id, string Url)
{
    public PredefinedLandscapesIds KnownId => (PredefinedLandscapesIds)Id;

    public static Landscape? GetById(int id) => LandscapeTable.Current.GetById(id);

    public static Landscape? GetById(PredefinedLandscapesIds id) => GetById((int)id);
}
