/*
 * Runs one of three commands on the gathered content: a build, a contact sheet of sprites or an
 * export of sounds. Content is gathered before the arguments are examined, and problems are
 * printed after the command. The exit code is 0 without problems, 1 with some and 2 for wrong
 * usage.
 */
using System.Text.RegularExpressions;

var cache = Environment.GetEnvironmentVariable("JINGQI_BAKE_CACHE") ?? Path.Combine(AppContext.BaseDirectory, "../../../baked");
var content = Builder.Gather();
Jingqi.Engine.Log.Output = (text, _, _) => Console.WriteLine(text);
switch (args)
{
    case ["build", var contentFolder, var output]:
        Builder.Build(content, contentFolder, output, cache);
        break;
    case ["sheet", var pattern, var path, .. var zoom]:
        var sprites = content.Atlases
            .SelectMany(atlas => atlas.Pictures.Select(entry => (Name: $"{atlas.Name}/{entry.Key}", Picture: entry.Value)))
            .Where(sprite => Regex.IsMatch(sprite.Name, pattern));
        // Anything but exactly one extra argument leaves the zoom at 1.
        ContactSheet.Write(sprites, new BakeCache(cache), zoom is [var factor] ? float.Parse(factor) : 1, path);
        break;
    case ["sounds", var folder]:
        Directory.CreateDirectory(folder);
        // Only the last part of a clip's name is used, so "Sound/A" is written to A.wav.
        Parallel.ForEach(content.Sounds, sound => File.WriteAllBytes(Path.Combine(folder, Path.GetFileName(sound.Name) + ".wav"), sound.Render()));
        break;
    default:
        Console.Error.WriteLine("Usage: build <content folder> <output folder> | sheet <name pattern> <file.png> [zoom] | sounds <folder>");
        return 2;
}
content.Problems.Distinct().ToList().ForEach(Console.Error.WriteLine);
return content.Problems.Count == 0 ? 0 : 1;
