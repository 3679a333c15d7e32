using Kelvaro2.ContentDb;

if (args is not [var textFolder, var databasePath])
{
    Console.Error.WriteLine("Usage: Kelvaro2.ContentDb TEXT_FOLDER DATABASE_FILE");
    return 2;
}

try
{
    var files = Directory.GetFiles(textFolder, "*.txt", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
    TextEntry[] entries = [.. files.SelectMany(TextFile.Read), .. AbilityTexts.All()];
    LeftoverLines.Check(entries);
    ContentWriter.Write(databasePath, entries);
    return 0;
}
catch (TextException failure)
{
    // The form in which the build shows it as an error with its file and line.
    Console.Error.WriteLine($"{failure.Origin}: error TEXT: {failure.Message}");
    return 1;
}
