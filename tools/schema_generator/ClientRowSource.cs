using System.Text.RegularExpressions;

namespace Kelvaro2.SchemaGenerator;

/// <summary>The generated half of one client row class: versioned fields, access by name, views and references.</summary>
internal static class ClientRowSource
{
    public static string Of(SchemaTable table, SchemaRow row) => $$"""
        /// <summary>{{row.Summary}}</summary>
        public sealed partial class {{row.Name}} : WorldRow
        {
        {{Source.Lines(1, row.Fields.Select(field => $"private int {Version(field)};"))}}

            private {{row.Name}}()
            {
            }

        {{Source.Lines(1, [.. row.Fields.Select(Property), .. row.Relations.Select(Property), .. row.ObjectLinks.Select(Property)])}}

            public static {{row.Name}} Get() => new();

            protected override FieldValue GetFieldValue(string name) => name switch
            {
        {{Source.Lines(2, row.Fields.Select(field => $"\"{field.Name}\" => {ToFieldValue(field)},"))}}
                _ => throw new NotSupportedException(),
            };

            protected override bool SetFieldValue(string name, FieldValue value, int version)
            {
                switch (name)
                {
        {{Source.Lines(3, row.Fields.Select(SetterCase))}}
                    default:
                        throw new NotSupportedException();
                }
            }

            protected override void Added()
            {
        {{Source.Lines(2, row.Relations.Select(relation => Registration(table, relation)))}}
            }
        }
        """;

    private static string Version(SchemaField field) => $"_{char.ToLowerInvariant(field.Name[0])}{field.Name.Substring(1)}Version";

    private static string Property(SchemaField field) =>
        $"public {field.PropertyType} {field.Name} {{ get; set; }}" + (field.PropertyType == "DateTime" ? " = MinUtc;" : "");

    private static string Property(SchemaRelation relation) => relation.IsReference
        ? $"public {relation.TargetRow}? {relation.Name} => GetReferenceProperty<{relation.TargetRow}>(\"{relation.Name}\");"
        : $"public SdbView<{relation.TargetRow}> {relation.Name} {{ get; private set; }} = null!;";

    private static string Property(SchemaObjectLink link) =>
        $"public IObject? {link.Name} => Client.ObjectStorage.GetObjectById({link.TypeField}, {link.IdField});";

    private static bool TravelsAsLong(SchemaField field) => field.IsEnum || field.TypeName == "decimal";

    // Without the cast, a switch over int and double fields would turn them all into doubles first.
    private static string ToFieldValue(SchemaField field) => $"(FieldValue){(TravelsAsLong(field) ? "(long?)" : "")}{field.Name}";

    private static string SetterCase(SchemaField field) => $$"""
        case "{{field.Name}}":
            if (!IsChange({{ToFieldValue(field)}}, ref {{Version(field)}}, value, version))
            {
                return false;
            }

            {{field.Name}} = ({{field.PropertyType}}){{(TravelsAsLong(field) ? "(long?)" : "")}}value{{(field.IsNullable ? "" : "!")}};
            {{Version(field)}} = version;
            return true;
        """;

    private static string Registration(SchemaTable table, SchemaRelation relation)
    {
        var parameters = relation.Parameters.Select(parameter => ", " + Parameter(table, relation, parameter.Name, parameter.Value));
        var query = $"\"{relation.WhereClause}\"{string.Concat(parameters)}";
        return relation.IsReference
            ? $"RegisterReferenceProperty<{relation.TargetRow}>(\"{relation.Name}\", {query});"
            : $"{relation.Name} = RegisterView<{relation.TargetRow}>({query});";
    }

    private static string Parameter(SchemaTable table, SchemaRelation relation, string name, string value)
    {
        if (value == "null")
        {
            // A null has a kind, and matches only nulls of the field that it is compared with.
            var compared = table[relation.TargetRow][Regex.Match(relation.WhereClause, $@"(\w+) = {name}\b").Groups[1].Value];
            return $"QueryReferenceParameter.CreateAsConstant(\"{name}\", ({(TravelsAsLong(compared) ? "long" : compared.TypeName)}?)null)";
        }

        return value.Contains(".")
            ? $"QueryReferenceParameter.CreateAsConstant(\"{name}\", (long){value})"
            : $"QueryReferenceParameter.CreateAsFieldReference(\"{name}\", nameof({value}))";
    }
}
