using Microsoft.CodeAnalysis;

namespace Kelvaro2.SchemaGenerator;

/// <summary>Hands the schema table to a generator.</summary>
internal static class SchemaInput
{
    /// <summary>
    /// Runs <paramref name="generate"/> when <paramref name="assemblyName"/> is compiled with the table among its additional files.
    /// </summary>
    public static void ForSchema(
        this IncrementalGeneratorInitializationContext context, string assemblyName, Action<SourceProductionContext, SchemaTable> generate)
    {
        var texts = context.AdditionalTextsProvider
            .Where(file => Path.GetFileName(file.Path) == "user_schema.txt")
            .Select((file, cancellation) => file.GetText(cancellation)!.ToString());
        var isWanted = context.CompilationProvider.Select((compilation, _) => compilation.AssemblyName == assemblyName);

        context.RegisterSourceOutput(
            texts.Combine(isWanted).Where(input => input.Right),
            (output, input) => generate(output, SchemaTable.Parse(input.Left)));
    }
}
