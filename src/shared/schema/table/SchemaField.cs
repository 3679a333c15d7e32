namespace Kelvaro2.Shared;

/// <summary>One replicated field: its wire id within the row type, its name and its C# type (without the <c>?</c>).</summary>
public sealed partial record SchemaField(int Id, string Name, string TypeName, bool IsNullable)
{
    public bool IsEnum =>
        TypeName is not ("bool" or "int" or "long" or "decimal" or "double" or "string" or "DateTime" or "TimeSpan" or "FPFraction2_32");

    /// <summary>The type as a property declares it.</summary>
    public string PropertyType => IsNullable ? TypeName + "?" : TypeName;
}
