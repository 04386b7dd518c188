/*
 * Gathers the launcher's settings as text, then checks and converts them into the options of the
 * client and the server. The table of options drives the parsing, the defaults and the help, so a
 * name outside it is refused. The constructor fills one dictionary from the environment, the
 * arguments and the file, in that order, and only then builds the typed properties from it. A
 * value that does not fit ends in a LaunchException that names the setting.
 */
using System.Globalization;
using System.Net;
using Game;
using Jingqi.Protocol;
using Jingqi.Server;
using Microsoft.Extensions.Configuration;

namespace Jingqi.Launcher;

/// <summary>Something the player can put right, told in one line.</summary>
public sealed class LaunchException(string advice) : Exception(advice);

/// <summary>The settings: a JSON file, overridden by the environment, overridden by the command line.</summary>
public sealed class Settings
{
    private const string EnvironmentPrefix = "JINGQI_";

    /// <summary>
    /// Help takes its examples by position, from the first entry (data-dir) and the fifth
    /// (rest-port), so a change of order here changes that text too.
    /// </summary>
    private static readonly Option[] Options =
    [
        new("data-dir", "FOLDER", "where preferences, logs and the server's database are kept", Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Jingqi")),
        new("settings", "FILE", "a JSON object of these settings (default: settings.json in the data folder)"),
        new("server-url", "URL", "play on that REST service, such as http://host:8889/rest/, and start no services"),
        new("fullscreen", "", "fill the screen instead of opening a window", "false"),
        new("rest-port", "PORT", "the port of the REST service", $"{ServerOptions.DefaultRestPort}"),
        new("game-port", "PORT", "the port of the game server, for server and client alike", $"{Frames.DefaultPort}"),
        new("listen", "ADDRESS", "the address the services listen on; 0.0.0.0 lets other machines in", "127.0.0.1"),
        new("advertise-host", "HOST", "the game server's address in the server list (default: the one each client asked)"),
        new("advertise-url", "URL", "the REST address that discovery gives out, behind a proxy"),
        new("new-accounts", "COUNT", "the accounts that one address may make in ten minutes", $"{ServerOptions.DefaultNewAccounts}"),
        new("waiting-links", "COUNT", "the game links that one address may hold before they sign in", $"{new LinkLimits().WaitingPerAddress}"),
        new("servers", "LIST", "the server list: name[@address[@category]], separated by commas", "桃园结义"),
        new("token", "DIGITS", "the 14 digits that every request carries; client and server must agree", "18402200184220"),
        new("file-url", "URL", "the file server of bundle updates", new ClientSettings().FileServerUrl),
        new("file-key", "TEXT", "the 32 characters that key enciphered files", "jingqi-lu-bundle-cipher-key-0001"),
        new("client-id", "TEXT", "how the game is known to the account platform", new ClientSettings().PlatformClientId),
    ];

    /// <summary>
    /// Holds only what was set, under names without dashes and never with an empty value. A missing
    /// key means the default applies, and HasFixedPorts relies on that difference.
    /// </summary>
    private readonly Dictionary<string, string> given = [];

    public Settings(IReadOnlyList<string> arguments)
    {
        foreach (var option in Options)
        {
            if (Environment.GetEnvironmentVariable(option.Variable) is { Length: > 0 } value)
            {
                given[option.Name] = value;
            }
        }
        // Arguments overwrite what the environment gave, while the file only fills gaps, so it can
        // be read last and still rank lowest. It has to come last, because its path may depend on
        // --settings or --data-dir.
        ReadArguments(arguments);
        ReadFile();

        FullScreen = bool.TryParse(this["fullscreen"], out var fullScreen) ? fullScreen : throw Bad("fullscreen", "true or false");
        // RestBase evens out the ending: a base ending in /rest or in /rest// becomes /rest/
        // either way.
        ServerUrl = RestBase("server-url");
        Client = new ClientSettings
        {
            GamePort = Port("game-port"),
            Token = this["token"] is { Length: 14 } token && token.All(char.IsAsciiDigit) ? token : throw Bad("token", "14 decimal digits"),
            FileServerUrl = Url("file-url")!.TrimEnd('/'),
            FileKey = this["file-key"] is { Length: 32 } key && key.All(char.IsAscii) ? key : throw Bad("file-key", "32 ASCII characters"),
            PlatformClientId = this["client-id"],
        };
        // Token and game port are copied from Client, so both sides agree. The advertised host is
        // read from the dictionary directly, which leaves it null when unset, where the indexer
        // would give empty text.
        Server = new ServerOptions
        {
            DataDir = Path.Combine(DataDir, "server"),
            Token = Client.Token,
            Listen = IPAddress.TryParse(this["listen"], out var address) ? address : throw Bad("listen", "an IP address"),
            RestPort = Port("rest-port"),
            GamePort = Client.GamePort,
            AdvertisedHost = given.GetValueOrDefault("advertise-host"),
            AdvertisedRestUrl = RestBase("advertise-url"),
            Servers = [.. this["servers"].Split(',', StringSplitOptions.TrimEntries).Select(ReadServer)],
            NewAccounts = Count("new-accounts"),
            Limits = new LinkLimits { WaitingPerAddress = Count("waiting-links") },
        };
    }

    public static string Help => string.Join('\n', [
        "Usage: ./run [play | server | build | test | bench] [settings]",
        "",
        .. Options.Select(option => option.HelpLine),
        "",
        $"Each setting may also come from the environment ({Options[0].Variable}) or the settings file ({{\"{Options[4].Name}\": 8000}}).",
    ]);

    public string DataDir => Path.GetFullPath(this["data-dir"]);
    public bool FullScreen { get; }

    /// <summary>Null when the game is to start its own services.</summary>
    public string? ServerUrl { get; }

    public ClientSettings Client { get; }
    public ServerOptions Server { get; }

    /// <summary>Whether a port was asked for, in which case no other will do.</summary>
    public bool HasFixedPorts => given.ContainsKey("rest-port") || given.ContainsKey("game-port");

    private string this[string name] => given.GetValueOrDefault(name) ?? Find(name).Default;

    private static Option Find(string name) =>
        Array.Find(Options, option => option.Name == name) ?? throw new LaunchException($"There is no setting '{name}'; see --help.");

    private static LaunchException Bad(string name, string expected) => new($"The setting --{name} must be {expected}; see --help.");

    private static ListedServer ReadServer(string entry) => entry.Split('@') switch
    {
        [{ Length: > 0 } name] => new(name),
        [{ Length: > 0 } name, var address] => new(name, address),
        [{ Length: > 0 } name, var address, var category] => new(name, address.Length > 0 ? address : null, category),
        _ => throw Bad("servers", "a list of name[@address[@category]]"),
    };

    private void ReadArguments(IReadOnlyList<string> arguments)
    {
        for (var i = 0; i < arguments.Count; i++)
        {
            var parts = arguments[i].StartsWith("--")
                ? arguments[i][2..].Split('=', 2)
                : throw new LaunchException($"What is '{arguments[i]}'? See --help.");
            var option = Find(parts[0]);
            // Text after "=" wins. Otherwise an option without a value name is a switch and
            // becomes "true", leaving the next argument alone, and any other option consumes the
            // next argument. At the end of the list that yields null, which the next line refuses.
            var value = parts.Length > 1 ? parts[1] : option.Value == "" ? "true" : arguments.ElementAtOrDefault(++i);
            given[option.Name] = string.IsNullOrEmpty(value) ? throw Bad(option.Name, $"followed by its {option.Value}") : value;
        }
    }

    private void ReadFile()
    {
        var path = Path.GetFullPath(given.GetValueOrDefault("settings") ?? Path.Combine(DataDir, "settings.json"));
        // Only the default file may be absent. A file named by the player must exist, or opening
        // it fails and is reported below.
        if (!given.ContainsKey("settings") && !File.Exists(path))
        {
            return;
        }
        try
        {
            using var file = File.OpenRead(path);
            foreach (var (name, value) in new ConfigurationBuilder().AddJsonStream(file).Build().AsEnumerable())
            {
                // The value is checked before TryAdd looks for the key, so an empty one is refused
                // even where an argument overrides it. Arrays and nested objects are refused too,
                // since they flatten to keys such as "servers:0" that Find does not know.
                given.TryAdd(Find(name).Name, string.IsNullOrEmpty(value) ? throw Bad(name, "a number, a text, true or false") : value);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or FormatException or System.Text.Json.JsonException)
        {
            throw new LaunchException($"The settings file {path} cannot be read ({failure.Message}); mend or remove it.");
        }
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so "+5" and "1,000" fail, as do 0 and numbers too
    /// large for an int.
    /// </summary>
    private int Count(string name) => int.TryParse(this[name], NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count > 0
        ? count
        : throw Bad(name, "a whole number above 0");

    private int Port(string name) => ushort.TryParse(this[name], out var port) ? port : throw Bad(name, "a port from 0 to 65535");

    /// <summary>The client appends each endpoint's name directly, so a base must end with a slash.</summary>
    private string? RestBase(string name) => Url(name) is { } url ? url.TrimEnd('/') + "/" : null;

    /// <summary>
    /// Returns the text as it was given, not the parsed form; empty text means unset and gives
    /// null.
    /// </summary>
    private string? Url(string name) => this[name] switch
    {
        "" => null,
        var text when Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https" => text,
        _ => throw Bad(name, "an http or https address"),
    };

    private sealed record Option(string Name, string Value, string Meaning, string Default = "")
    {
        public string Variable => EnvironmentPrefix + Name.ToUpperInvariant().Replace('-', '_');

        /// <summary>
        /// Name and value are padded to 22 characters to align the meanings: "rest-port PORT" has
        /// 14 and gets 8 spaces. Longer ones are not cut.
        /// </summary>
        public string HelpLine => $"  --{Name + " " + Value,-22} {Meaning}{(Default is "" or "false" ? "" : $" (default: {Default})")}";
    }
}
