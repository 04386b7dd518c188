using System.Text.RegularExpressions;

var content = new ContentSet();
foreach (var type in typeof(ContentSet).Assembly.GetTypes().Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IContentSource))).OrderBy(type => type.FullName))
{
    ((IContentSource)Activator.CreateInstance(type)!).AddTo(content);
}
var cache = new BakeCache(Environment.GetEnvironmentVariable("JINGQI_BAKE_CACHE") ?? "artifacts/baked");
switch (args)
{
    case ["sheet", var pattern, var path, .. var zoom]:
        var sprites = content.Atlases
            .SelectMany(atlas => atlas.Pictures.Select(entry => (Name: $"{atlas.Name}/{entry.Key}", Picture: entry.Value)))
            .Where(sprite => Regex.IsMatch(sprite.Name, pattern));
        ContactSheet.Write(sprites, cache, zoom is [var factor] ? float.Parse(factor) : 1, path);
        break;
    case ["sounds", var folder]:
        Directory.CreateDirectory(folder);
        Parallel.ForEach(content.Sounds, sound => File.WriteAllBytes(Path.Combine(folder, Path.GetFileName(sound.Name) + ".wav"), sound.Render()));
        break;
}
content.Problems.ForEach(Console.Error.WriteLine);
return content.Problems.Count == 0 ? 0 : 1;
