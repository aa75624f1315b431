/*
 * Reads YAML events into a tree of SceneNodes by recursive descent. Parse checks the frame of the
 * document and calls ReadNode, which hands lists and maps to ReadList and ReadMap, and these call
 * it again one level deeper. The fields line, anchors and valuesRead are shared by the whole
 * descent, and the event stream only moves forward, so an instance parses once. An alias yields
 * the very node of its anchor, whose stored weight and height stand for its written-out size.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Vornik.Engine.Scenes;

/// <summary>
/// Turns YAML into <see cref="SceneNode"/>s. Anchors, aliases and merge keys work; tags are refused, and so is a
/// file that would grow without bound, since it may have been downloaded.
/// </summary>
/// <param name="mostValues">How many values the file may hold, keys and written-out aliases included.</param>
internal sealed class SceneNodeParser(string file, string text, int mostValues = 200_000)
{
    private const int DeepestNesting = 32;
    private const string MergeKey = "<<";

    private readonly Parser parser = new(new StringReader(text));
    private readonly Dictionary<AnchorName, SceneNode> anchors = [];
    private long line = 1;

    // Counted as the values are read, so that a file that holds too many is given up early.
    private long valuesRead;

    public SceneNode Parse()
    {
        try
        {
            parser.Consume<StreamStart>();
            if (!parser.TryConsume<DocumentStart>(out _))
                throw Mistake("expected a scene, found an empty file");
            var root = ReadNode(depth: 0);
            parser.Consume<DocumentEnd>();
            // A second document in the file fails here, as its start comes where the stream should
            // end.
            parser.Consume<StreamEnd>();
            return root;
        }
        catch (Exception error) when (error is YamlException or InvalidOperationException)
        {
            // Only a YamlException knows its own position; otherwise the line of the last value
            // read is used.
            line = (error as YamlException)?.Start.Line ?? line;
            throw Mistake($"expected well-formed YAML: {error.Message}");
        }
    }

    private SceneNode ReadNode(int depth)
    {
        var start = parser.Consume<ParsingEvent>();
        line = start.Start.Line;
        if (start is NodeEvent { Tag.IsEmpty: false })
            throw Mistake("expected a value without a YAML tag");

        // Texts and aliases may stand at depth 32, but a list or map there is refused before the
        // recursion goes deeper.
        var node = start switch
        {
            AnchorAlias alias => anchors.GetValueOrDefault(alias.Value)
                ?? throw Mistake($"expected an anchor &{alias.Value} further up"),
            Scalar scalar => new SceneNode(file, line)
            {
                Text = scalar.Value,
                IsNull = scalar is { Style: ScalarStyle.Plain, Value: "null" or "~" },
            },
            _ when depth == DeepestNesting => throw TooLarge(),
            SequenceStart => ReadList(line, depth),
            _ => ReadMap(line, depth),
        };
        // The parts of a list or map were counted as they were read, so it adds 1 for itself. An
        // alias reads no parts and adds its full weight: 4 for a list of three texts.
        valuesRead += start is SequenceStart or MappingStart ? 1 : node.Weight;
        // The height matters for aliases: a node of height 5 used at depth 28 would reach 33.
        if (valuesRead > mostValues || depth + node.Height > DeepestNesting)
            throw TooLarge();
        // Stored only once the node is complete, so an alias inside it cannot refer to it and make
        // a cycle. A repeated anchor replaces the earlier one for what follows.
        if (start is NodeEvent { Anchor.IsEmpty: false } anchored)
            anchors[anchored.Anchor] = node;
        return node;
    }

    /// <summary>
    /// The first line is passed in because the field line moves on with each nested value.
    /// </summary>
    private SceneNode ReadList(long firstLine, int depth)
    {
        List<SceneNode> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode(depth + 1));
        return new(file, firstLine) { Items = items, Weight = WeightOf(items), Height = HeightOf(items) };
    }

    private SceneNode ReadMap(long firstLine, int depth)
    {
        List<(SceneNode Key, SceneNode Value)> entries = [], merged = [];
        HashSet<string> keys = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var (key, value) = (ReadNode(depth + 1), ReadNode(depth + 1));
            if (!keys.Add(key.AsText("a key")))
                throw key.Mistake($"expected each key once, found {key} again");
            if (key.Text == MergeKey)
                merged.AddRange(value.Entries ?? throw value.Expected("a map to merge"));
            else
                entries.Add((key, value));
        }

        // Done after the loop so that the map's own keys win wherever the merge key stands:
        // merging {a: 1, b: 2} into {b: 3} gives b: 3, a: 1.
        entries.AddRange(merged.Where(entry => !keys.Contains(entry.Key.Text!)));
        var values = entries.ConvertAll(entry => entry.Value);
        return new(file, firstLine) { Entries = entries, Weight = WeightOf(values), Height = HeightOf(values) };
    }

    private static long WeightOf(List<SceneNode> parts) => 1 + parts.Sum(part => part.Weight);

    /// <summary>
    /// An empty list or map has height 1, the same as one that holds only texts; Max alone would
    /// throw on it.
    /// </summary>
    private static int HeightOf(List<SceneNode> parts) => 1 + parts.Select(part => part.Height).DefaultIfEmpty().Max();

    private SceneFileException TooLarge() =>
        Mistake($"expected at most {mostValues} values, nested at most {DeepestNesting} deep");

    private SceneFileException Mistake(string mistake) => new(file, line, mistake);
}
