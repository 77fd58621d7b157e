namespace Vorn.Platform;

/// <summary>One run's assets, made from the content files when they are first asked for. Safe to use from workers.</summary>
public sealed class ContentLibrary(ContentFiles files)
{
    private readonly ILookup<string, ContentFile> _filesById = files.Files.ToLookup(file => file.Id);
    private readonly Dictionary<ContentFile, Asset?> _assets = [];
    private readonly HashSet<ContentFile> _beingRead = [];
    private readonly Lock _gate = new();

    /// <summary>The asset with that id.</summary>
    public T Get<T>(string id) where T : Asset =>
        Strictly(problems => (T?)Read(typeof(T), id, new ContentCheck("content", "", problems), problems))!;

    /// <summary>The only asset of that type.</summary>
    public T Get<T>() where T : Asset => All<T>() is [var only]
        ? only
        : throw new ContentException([$"content: there must be exactly one {typeof(T).Name}"]);

    /// <summary>Every asset of that type, in the order of their paths.</summary>
    public IReadOnlyList<T> All<T>() where T : Asset => Strictly(problems => ReadAll<T>(problems));

    /// <summary>The drawing content/art/<paramref name="id"/>.svg.</summary>
    public Sprite Sprite(string id) => FindSprite(id) ?? throw new ContentException([$"art/{id}.svg: the file is missing"]);

    public string PathOf(string relativePath) => Path.Combine(files.Folder, relativePath);

    /// <summary>Reads every asset and reports all that is wrong with them at once.</summary>
    public void LoadAll() => Strictly(problems =>
    {
        problems.AddRange(files.Problems);
        return ReadAll<Asset>(problems);
    });

    /// <summary>Reads every drawing now, so that no frame has to, and reports all broken drawings.</summary>
    public void LoadArt()
    {
        var folder = PathOf("art");
        var problems = new List<string>();
        foreach (var path in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories) : [])
        {
            try
            {
                _ = Sprite(Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/')).Drawing;
            }
            catch (ContentException exception)
            {
                problems.AddRange(exception.Problems);
            }
        }

        if (problems.Count > 0)
            throw new ContentException(problems);
    }

    internal Sprite? FindSprite(string id) => Platform.Sprite.Find(PathOf($"art/{id}.svg"), id);

    internal ContentFile? FindFile(Type type, string id, ContentCheck place)
    {
        var matches = _filesById[id].Where(file => file.Type.IsAssignableTo(type)).ToList();
        if (matches.Count != 1)
            place.Report($"there is {(matches.Count == 0 ? "no" : "more than one")} {type.Name} '{id}'");
        return matches.Count == 1 ? matches[0] : null;
    }

    internal Asset? Read(Type type, string id, ContentCheck place, List<string> problems) =>
        FindFile(type, id, place) is { } file ? Read(file, problems) : null;

    private List<T> ReadAll<T>(List<string> problems) =>
        [.. files.Files.Where(file => file.Type.IsAssignableTo(typeof(T))).Select(file => Read(file, problems)).OfType<T>()];

    private Asset? Read(ContentFile file, List<string> problems)
    {
        if (_assets.TryGetValue(file, out var known))
            return known;

        var place = new ContentCheck(file.Path, "", problems);
        if (!_beingRead.Add(file))
        {
            place.Report("the asset refers back to itself");
            return null;
        }

        var asset = new ContentReader(this, problems).ReadAsset(file, place);
        _beingRead.Remove(file);
        return _assets[file] = asset;
    }

    private TResult Strictly<TResult>(Func<List<string>, TResult> read)
    {
        lock (_gate)
        {
            var problems = new List<string>();
            var result = read(problems);
            if (problems.Count == 0)
                return result;

            // Forgetting what failed makes the next request fail with the same message instead of returning nothing.
            foreach (var (file, _) in _assets.Where(entry => entry.Value is null).ToList())
                _assets.Remove(file);
            throw new ContentException(problems);
        }
    }
}
