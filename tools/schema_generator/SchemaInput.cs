using Microsoft.CodeAnalysis;

namespace Kelvaro2.SchemaGenerator;

/// <summary>Hands the schema table to a generator.</summary>
internal static class SchemaInput
{
    /// <summary>
    /// Runs <paramref name="generate"/> for each table among the additional files of <paramref name="assemblyName"/>.
    /// </summary>
    public static void ForSchema(
        this IncrementalGeneratorInitializationContext context, string assemblyName, Action<SourceProductionContext, SchemaTable> generate)
    {
        var texts = context.AdditionalTextsProvider
            .Where(file => file.Path.EndsWith("_schema.txt", StringComparison.Ordinal))
            .Select((file, cancellation) => file.GetText(cancellation)!.ToString());
        var isWanted = context.CompilationProvider.Select((compilation, _) => compilation.AssemblyName == assemblyName);

        context.RegisterSourceOutput(
            texts.Combine(isWanted).Where(input => input.Right),
            (output, input) => generate(output, SchemaTable.Parse(input.Left)));
    }
}
