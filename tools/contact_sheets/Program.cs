using Kelvaro2.ContactSheets;

// dotnet run --project tools/contact_sheets [-- NAME ...] writes every sheet, or those whose names start with a NAME.
var folder = Directory.CreateDirectory(Path.Combine(RepositoryRoot(), "artifacts", "screens")).FullName;
var sheets = typeof(ContactSheet).Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(ContactSheet)) && !type.IsAbstract)
    .Select(type => (ContactSheet)Activator.CreateInstance(type)!)
    .OrderBy(sheet => sheet.Name)
    .ToList();
var chosen = sheets.FindAll(sheet => args.Length == 0 || args.Any(sheet.Name.StartsWith));
if (chosen.Count == 0)
{
    Console.Error.WriteLine($"No such sheet. There are: {string.Join(", ", sheets.Select(sheet => sheet.Name))}");
    return 1;
}

foreach (var path in chosen.SelectMany(sheet => sheet.Write(folder)))
{
    Console.WriteLine(path);
}

return 0;

static string RepositoryRoot()
{
    var folder = new DirectoryInfo(AppContext.BaseDirectory);
    while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Kelvaro2.slnx")))
    {
        folder = folder.Parent;
    }

    return folder?.FullName ?? Environment.CurrentDirectory;
}
