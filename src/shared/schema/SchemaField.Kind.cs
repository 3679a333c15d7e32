namespace Kelvaro2.Shared;

public sealed partial record SchemaField
{
    /// <summary>How the field's values, and its nulls, travel in a delta.</summary>
    public FieldTypes Kind => TypeName switch
    {
        "bool" => FieldTypes.Bool,
        "double" => FieldTypes.Double,
        "string" => FieldTypes.String,
        "DateTime" => FieldTypes.DateTime,
        "TimeSpan" => FieldTypes.TimeSpan,
        "FPFraction2_32" => FieldTypes.FPFraction2_32,
        _ => FieldTypes.Long,
    };
}
