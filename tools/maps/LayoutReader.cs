/*
 * Turns the text of a layout into stages of sites. Read passes each line to ReadLine, which obeys
 * a keyword or takes the line as a row of the drawing, and Add puts each building on the stage
 * begun last. Finish then applies the turns. The fields carry state from line to line, so an
 * instance reads one text.
 */
namespace Vorn.Tools.Maps;

/// <summary>Reads the layout format described in docs/levels.md.</summary>
sealed class LayoutReader
{
    // Four columns along a row, or two columns and one row, make one hop of about 2.4 units.
    const float ColumnWidth = 0.58f;
    const float RowHeight = 2.1f;

    readonly List<(List<Site> Sites, float Bearing, float Turn)> _stages = [];
    int _seed;
    int _line;
    /// <summary>
    /// Rows drawn so far in the current stage. Blank and ring lines do not count, so an empty row
    /// needs a dot.
    /// </summary>
    int _row;

    public static Layout Read(string text)
    {
        var reader = new LayoutReader();
        foreach (var line in text.Split('\n'))
            reader.ReadLine(line.Split('#')[0].TrimEnd());
        return reader.Finish();
    }

    void ReadLine(string line)
    {
        _line++;
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case []:
                break;
            case ["seed", var seed]:
                _seed = (int)Number(seed);
                break;
            case ["stage", .. var options]:
                BeginStage(options);
                break;
            case ["ring", var radius, var bearing, var letters]:
                ReadRing(Number(radius), Number(bearing), letters);
                break;
            default:
                // Takes the whole line, not its words, because leading spaces set the column. A
                // seed or ring line with the wrong number of words also lands here and fails at
                // its first letter.
                ReadRow(line);
                break;
        }
    }

    void BeginStage(string[] options)
    {
        float bearing = 0, turn = 0;
        foreach (var option in options.Chunk(2))
        {
            if (option is ["bearing", _])
                bearing = Number(option[1]);
            else if (option is ["turn", _])
                turn = Number(option[1]);
            else
                throw Error($"expected 'bearing <degrees>' or 'turn <degrees>', not '{string.Join(' ', option)}'");
        }

        _stages.Add(([], bearing, turn));
        _row = 0;
    }

    void ReadRing(float radius, float bearing, string letters)
    {
        // Four letters at bearing 0 stand at 0, 90, 180 and 270 degrees, clockwise from the top; a
        // dot leaves its place empty.
        for (var i = 0; i < letters.Length; i++)
            Add(letters[i], Shapes.Heading(bearing + 360f * i / letters.Length) * radius);
    }

    void ReadRow(string line)
    {
        for (var column = 0; column < line.Length; column++)
            Add(line[column], new Vector2(column * ColumnWidth, -_row * RowHeight));
        _row++;
    }

    void Add(char letter, Vector2 position)
    {
        if (letter is ' ' or '.')
            return;
        if (!Enum.IsDefined((SiteRole)letter))
            throw Error($"'{letter}' is not a building");
        if (_stages.Count == 0)
            throw Error("a building comes before the first 'stage'");
        _stages[^1].Sites.Add(new Site(position, (SiteRole)letter, _line));
    }

    Layout Finish()
    {
        if (_stages.Count == 0)
            throw new LayoutException("there is no stage");
        // Bearings run clockwise but a positive rotation runs anticlockwise, hence the minus: with
        // turn 90, what pointed up points right.
        var stages = _stages.Select(stage => new StageLayout(stage.Sites, stage.Bearing)
            .Transformed(Matrix3x2.CreateRotation(-float.DegreesToRadians(stage.Turn))));
        return new Layout(_seed, [.. stages]);
    }

    /// <summary>
    /// The finite check turns away NaN, and 1e99, which parses as infinity.
    /// </summary>
    float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Error($"'{word}' is not a number");

    LayoutException Error(string problem) => new($"line {_line}: {problem}");
}
