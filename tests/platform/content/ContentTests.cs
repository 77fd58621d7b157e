/*
 * Loads assets through ContentLibrary, first the shipped ones and then small JSON files written to
 * a temporary folder. Library and the theory wrap the given members in an object whose $type names
 * one of the private asset classes below, and the library finds those classes through the test
 * assembly. The tests then compare the loaded objects, or the list of problems in the
 * ContentException, with what the files say. Files must be written before the library is asked to
 * load.
 */
namespace Vorn.Tests;

public sealed class ContentTests
{
    [Fact]
    public void All_shipped_content_loads_and_every_drawing_can_be_drawn()
    {
        var files = new GameOptions().Content;
        var content = new ContentLibrary(files);
        var art = Path.Combine(files.Folder, "art");

        content.LoadAll();

        // A sprite's name is its path below the art folder without the extension, as in
        // "icons/star".
        Assert.All(Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories), path =>
            Assert.NotEmpty(content.Sprite(Path.ChangeExtension(Path.GetRelativePath(art, path), null)).Drawing.Layers));
    }

    [Fact]
    public void Members_defaults_and_references_are_read()
    {
        using var folder = new TempFolder();
        var content = Library(
            folder,
            ("a", """ "title": "A", "next": "b", "rows": [{ "at": [1.5, 2], "color": "#FF000080" }] """),
            ("b", """ "title": "B" """));

        var sample = content.Get<Sample>("a");

        // A reference leads to the very object that Get returns, not to a second copy.
        Assert.Same(content.Get<Sample>("b"), sample.Next);
        // The last two hex digits are alpha, 0x80 = 128 of 255, and the count left out becomes 7.
        Assert.Equal([new Sample.Line(new(1.5f, 2), new Color(1, 0, 0, 128 / 255f), 7)], sample.Rows);
    }

    [Fact]
    public void Every_problem_is_reported_at_once_with_its_file_and_member()
    {
        using var folder = new TempFolder();
        // File a mixes unknown, mistyped and missing members with a dead reference, b fails its
        // own validation, c points at itself, and d is not even valid JSON.
        var content = Library(
            folder,
            ("a", """ "titel": "A", "next": "nobody", "rows": [{ "count": 1.5 }, { "color": "red" }] """),
            ("b", """ "title": "" """),
            ("c", """ "title": "C", "next": "c" """),
            ("d", """ "title": """));

        var problems = Assert.Throws<ContentException>(content.LoadAll).Problems;

        // The rest of this message is the JSON parser's wording, so just the file name is
        // compared.
        Assert.StartsWith("d.json: ", problems[0]);
        // The order matters: within an object, problems with members that are present come in file
        // order, and missing members follow.
        Assert.Equal(
            [
                "a.json: titel: there is no such member",
                "a.json: next: there is no Sample 'nobody'",
                "a.json: rows[0].count: 1.5 is no Int32",
                "a.json: rows[0].at: the member is missing",
                "a.json: rows[0].color: the member is missing",
                "a.json: rows[1].color: \"red\" is no Color",
                "a.json: rows[1].at: the member is missing",
                "a.json: title: the member is missing",
                "b.json: title: must not be empty",
                "c.json: the asset refers back to itself",
            ],
            problems.Skip(1));
        // An asset that was refused stays out of reach afterwards as well.
        Assert.Throws<ContentException>(() => content.Get<Sample>("b"));
    }

    /// <summary>
    /// The null case leaves out Next, the count of the row and the count of the part, and must load
    /// without a problem. Every other case drops one member that has no default.
    /// </summary>
    [Theory]
    [InlineData(null, """ "title": "T", "size": 1, "rows": [{ "at": [1, 2], "color": "#FF0000" }] """)]
    [InlineData("title", """ "size": 1, "rows": [] """)]
    [InlineData("size", """ "title": "T", "rows": [] """)]
    [InlineData("rows[0].at", """ "title": "T", "size": 1, "rows": [{ "color": "#FF0000" }] """)]
    [InlineData("rows[0].color", """ "title": "T", "size": 1, "rows": [{ "at": [1, 2], "count": 2 }] """)]
    public void A_member_without_a_default_that_is_left_out_is_reported_with_file_and_member(string? missing, string members)
    {
        using var folder = new TempFolder();
        // With two dollar signs a single brace is literal text and a double one inserts a value.
        File.WriteAllText(Path.Combine(folder.Path, "part.json"), $$"""{ "$type": "Part", {{members}} }""");
        var content = new ContentLibrary(new ContentFiles(folder.Path, typeof(Part).Assembly));

        var problems = Record.Exception(content.LoadAll) is ContentException refusal ? refusal.Problems : [];

        Assert.Equal(missing is null ? [] : [$"part.json: {missing}: the member is missing"], problems);
    }

    private static ContentLibrary Library(TempFolder folder, params (string Id, string Members)[] files)
    {
        foreach (var (id, members) in files)
            File.WriteAllText(Path.Combine(folder.Path, $"{id}.json"), $$"""{ "$type": "Sample", {{members}} }""");
        return new ContentLibrary(new ContentFiles(folder.Path, typeof(Sample).Assembly));
    }

    private sealed class Sample : Asset, IValidated
    {
        /// <summary>
        /// Read from the member "title", without the underscore. The null initializer does not
        /// count as a default, so leaving the member out is reported.
        /// </summary>
        [Authored] private readonly string _title = null!;

        public Sample? Next { get; init; }

        public IReadOnlyList<Line> Rows { get; init; } = [];

        /// <summary>
        /// Runs on the values read from the file. The problem is reported under "title", although
        /// nameof yields the field's name with its underscore.
        /// </summary>
        public void Validate(ContentCheck check) => check.Require(_title != "", nameof(_title), "must not be empty");

        /// <summary>
        /// The constructor's parameters are the members of a row: At and Color must be given, Count
        /// may be left out.
        /// </summary>
        public sealed record Line(Vector2 At, Color Color, int Count = 7);
    }

    /// <summary>Leaves out, where it may, a number, an asset and the list.</summary>
    private sealed class Part : Asset
    {
        [Authored] private readonly string _title = null!;
        /// <summary>
        /// An initializer with a real value makes the member optional, even on a private field.
        /// </summary>
        [Authored] private readonly int _count = 3;

        public override string ToString() => $"{_title} {_count}";

        /// <summary>
        /// The required modifier makes leaving this out a reported problem, where a plain float
        /// could have passed as zero.
        /// </summary>
        public required float Size { get; init; }

        public Sample? Next { get; init; }

        public IReadOnlyList<Sample.Line> Rows { get; init; } = [];
    }
}
