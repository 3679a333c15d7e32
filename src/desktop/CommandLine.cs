/*
 * Declares the options, checks their values while parsing, and hands the result to one of two
 * launch actions. Run builds the command tree and invokes it; Launch then gathers the values into
 * a LaunchOptions and calls play or serve. The custom parsers report a bad value through Refuse,
 * so a launch action sees only values that passed. The recursive options also apply after "serve";
 * the others belong to the root command.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;

namespace Kelvaro2.Desktop;

/// <summary>Reads the program's arguments, runs what they ask for, and turns a failure to start into one line and an exit code.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Both limits are inclusive and hold for width and height alike. The lower one must stay above
    /// 0, because ParseSize turns an unreadable side into 0.
    /// </summary>
    private const int ShortestSide = 240;
    private const int LongestSide = 8192;

    /// <summary>
    /// DoNotVerify returns the system's path even if that folder does not exist yet; without it the
    /// result would be empty and the default would become a relative path.
    /// </summary>
    private static readonly Option<string> DataFolder = new("--data-dir")
    {
        Description = "Where everything is kept.",
        HelpName = "DIR",
        Recursive = true,
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Kelvaro2"),
    };

    private static readonly Option<int> Port = new("--port")
    {
        Description = "The local server's HTTP port; 0 takes any free one.",
        HelpName = "N",
        Recursive = true,
        DefaultValueFactory = _ => 25385,
        CustomParser = ParsePort,
    };

    /// <summary>
    /// These texts must match the names of ServerLandscape exactly, because Launcher parses them
    /// into that enum.
    /// </summary>
    private static readonly Option<string> Landscape = new Option<string>("--landscape")
    {
        Description = "What the local server says it is. Test and Local show the developer controls.",
        Recursive = true,
        DefaultValueFactory = _ => "Production",
    }.AcceptOnlyFromAmong("Production", "Test", "Local");

    /// <summary>
    /// It has no default: null is what tells Launcher.Play to start the local server.
    /// </summary>
    private static readonly Option<Uri?> Server = new("--server")
    {
        Description = "Use this resolver and start no local server.",
        HelpName = "URL",
        CustomParser = ParseServer,
    };

    /// <summary>
    /// Any text passes here. Launcher checks the name later, against the scenes that the chosen
    /// landscape allows.
    /// </summary>
    private static readonly Option<string> Scene = new("--scene")
    {
        Description = "Start in this scene.",
        HelpName = "NAME",
        DefaultValueFactory = _ => "Splash",
    };

    /// <summary>
    /// Nullable, so that an absent option can be told from a given one. Launch fills in 1280x720,
    /// and the description repeats that size by hand, so change both together.
    /// </summary>
    private static readonly Option<(int, int)?> Size = new("--size")
    {
        Description = "The window's size. [default: 1280x720]",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    public static int Run(string[] arguments, Action<LaunchOptions> play, Action<LaunchOptions> serve)
    {
        var serveCommand = new Command("serve", "Run only the local server, without a window, until interrupted.");
        serveCommand.SetAction(parsed => Launch(serve, parsed));
        var root = new RootCommand("Kelvaro2, a tactical role-playing game.") { DataFolder, Port, Landscape, Server, Scene, Size };
        root.Add(serveCommand);
        root.SetAction(parsed => Launch(play, parsed));
        return root.Parse(arguments).Invoke();
    }

    private static int Launch(Action<LaunchOptions> launch, ParseResult parsed)
    {
        try
        {
            // A relative folder is resolved against the current directory: "saves" started from
            // /home/me becomes /home/me/saves. The arguments are positional and several are
            // strings, so a swapped pair would still compile.
            launch(new LaunchOptions(
                Path.GetFullPath(parsed.GetRequiredValue(DataFolder), Environment.CurrentDirectory),
                parsed.GetValue(Port),
                parsed.GetRequiredValue(Landscape),
                parsed.GetValue(Server),
                parsed.GetRequiredValue(Scene),
                parsed.GetValue(Size) ?? (1280, 720)));
            return 0;
        }
        catch (Exception error) when (error is LaunchException or WindowException or ServerStartException)
        {
            // Only the three expected kinds of start failure are reduced to their message; any
            // other exception leaves this method.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>
    /// Accepts 0 to 65535 inclusive, so "70000", "-1" and "http" are refused.
    /// </summary>
    private static int ParsePort(ArgumentResult argument) =>
        int.TryParse(argument.Tokens[0].Value, out var port) && port is >= IPEndPoint.MinPort and <= IPEndPoint.MaxPort
            ? port
            : Refuse<int>(argument, "--port needs a number up to 65535, or 0 for any free port.");

    // Passwords go to this address, so it may be unencrypted only if it never leaves the machine.
    private static Uri? ParseServer(ArgumentResult argument) =>
        Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out var uri)
        && uri is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }
            ? uri
            : Refuse<Uri>(argument, "--server needs an https address, or an http address of this machine.");

    /// <summary>
    /// "1600x900" becomes [1600, 900] and matches. "1600" has one side and "1x2x3" three, so
    /// neither fits the pattern; "widex900" gives 0 and "200x900" gives 200, both below the
    /// shortest side.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult argument) =>
        argument.Tokens[0].Value.Split('x', 'X').Select(side => int.TryParse(side, out var length) ? length : 0).ToArray()
            is [>= ShortestSide and <= LongestSide and var width, >= ShortestSide and <= LongestSide and var height]
            ? (width, height)
            : Refuse<(int, int)?>(argument, $"--size needs a width and a height from {ShortestSide} to {LongestSide}, such as 1600x900.");

    /// <summary>
    /// The recorded error is what stops the launch, not the returned value: for a port the default
    /// is 0, which would otherwise pass as valid.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult argument, string message)
    {
        argument.AddError(message);
        return default;
    }
}
