/*
 * Finds the contact sheets by reflection, keeps those that the arguments name and prints each path
 * once its file is written. Where a display is needed but missing, it starts itself again under
 * xvfb-run and passes on the exit code.
 */
using System.Diagnostics;
using Kelvaro2.ContactSheets;

// dotnet run --project tools/contact_sheets [-- NAME ...] writes every sheet, or those whose names start with a NAME.
// The sheets of battlefields and effects need a display: without one, the tool runs itself again under xvfb-run.
if (!OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS() && Environment.GetEnvironmentVariable("DISPLAY") is null or "")
{
    return RunOnVirtualDisplay(args);
}

var folder = Directory.CreateDirectory(Path.Combine(RepositoryRoot(), "artifacts", "screens")).FullName;
// A new subclass needs no registration, only a constructor without parameters.
var sheets = typeof(ContactSheet).Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(ContactSheet)) && !type.IsAbstract)
    .Select(type => (ContactSheet)Activator.CreateInstance(type)!)
    .OrderBy(sheet => sheet.Name)
    .ToList();
// The match is by prefix: "creatures" picks creatures-attack, creatures-idle and
// creatures-motions.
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

static int RunOnVirtualDisplay(string[] args)
{
    // xvfb-run sets DISPLAY for the child, so the child does not come back here; -a picks a free
    // display number.
    var start = new ProcessStartInfo("xvfb-run", ["-a", "-s", $"-screen 0 {StudioStage.Width}x{StudioStage.Height}x24", Environment.ProcessPath!])
    {
        UseShellExecute = false,
    };
    // Started through dotnet, the process path is only the host, which needs the assembly as its
    // first argument, ahead of the tool's own.
    if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
    {
        start.ArgumentList.Add(typeof(ContactSheet).Assembly.Location);
    }

    args.ToList().ForEach(start.ArgumentList.Add);
    try
    {
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
        return tool.ExitCode;
    }
    catch (System.ComponentModel.Win32Exception)
    {
        Console.Error.WriteLine("The sheets need a display. Install xvfb (tools/system_packages.sh test) or run with DISPLAY set.");
        return 1;
    }
}

static string RepositoryRoot()
{
    // Climbs from the folder of the binaries to the one that holds the solution, and falls back to
    // the current directory if none does.
    var folder = new DirectoryInfo(AppContext.BaseDirectory);
    while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Kelvaro2.slnx")))
    {
        folder = folder.Parent;
    }

    return folder?.FullName ?? Environment.CurrentDirectory;
}
