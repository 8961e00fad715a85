/*
 * Adds to an entity's record what a figure's animator plays and which of its models run. The
 * constructor registers the columns, and WriteOwn then fills the row of currentFrame in them.
 * Names are stored once, in two lists, and frames hold positions in those lists, so entries must
 * not be removed or reordered while older rows refer to them. The two sealed classes differ from
 * the base in type only.
 */
namespace LastPost.Recording;

/// <summary>A character's animator states and which of its models are on. The two lists of names only ever grow.</summary>
public abstract class FigureDataContainer : BaseEntityDataContainer
{
    private readonly List<string> animatorControllerNames = [];
    private readonly List<string> rendererNames = [];
    private readonly short[] animatorControllerNameIndex;
    private readonly Rows<byte> weights;
    private readonly Rows<int> nameHashes;
    private readonly Rows<byte> normalizedTimes;

    /// <summary>Two bytes for each model: the position of its name, and whether it is on.</summary>
    private readonly Rows<byte> rendererStates;

    protected FigureDataContainer(int frames) : base(frames)
    {
        Member(record => record.Add(nameof(animatorControllerNames), animatorControllerNames));
        Member(record => record.Add(nameof(rendererNames), rendererNames));
        animatorControllerNameIndex = Column<short>(nameof(animatorControllerNameIndex));
        weights = RowColumn<byte>(nameof(weights));
        nameHashes = RowColumn<int>(nameof(nameHashes));
        normalizedTimes = RowColumn<byte>(nameof(normalizedTimes));
        rendererStates = new(frames);
        // Registered by hand and not through RowColumn, since the cells go out as pairs. First
        // shares the live rows, so they must stay unchanged until the record is written.
        Member(record => record.AddPairs(nameof(rendererStates), rendererStates.First(FilledRows)), rendererStates.Clear);
    }

    protected override void WriteOwn(BaseRecordableEntity recordable, int occurrence)
    {
        var figure = (RecordableFigure)recordable;
        WriteAnimator(figure.cachedAnimator);

        var (keys, models) = (figure.Keys, figure.Models);
        var states = rendererStates.Begin(currentFrame, 2 * models.Length);
        for (var index = 0; index < models.Length; index++)
        {
            // A slot mostly holds figures of one build, whose names come in the same order: that spares the search.
            var key = keys[index];
            // PositionIn adds only unlisted names, so a name has one position and this shortcut
            // agrees with the search. With the list [body, hat], the keys [hat, body] miss it
            // twice and yield 1 and 0.
            var isInOrder = index < rendererNames.Count && rendererNames[index] == key;
            states[2 * index] = (byte)(isInOrder ? index : PositionIn(rendererNames, key));
            states[2 * index + 1] = (byte)(models[index].IsRunning ? 1 : 0);
        }
    }

    private static int PositionIn(List<string> names, string name)
    {
        if (names.IndexOf(name) is >= 0 and var position)
            return position;

        names.Add(name);
        return names.Count - 1;
    }

    private void WriteAnimator(Animator animator)
    {
        // Positions are stored from 1, so the first listed name gives 1.
        animatorControllerNameIndex[currentFrame] = (short)(PositionIn(animatorControllerNames, animator.Graph?.Name ?? "") + 1);
        // Begin does not wipe a row's old cells, so the loop must fill every layer in all three.
        var layerWeights = weights.Begin(currentFrame, animator.LayerCount);
        var hashes = nameHashes.Begin(currentFrame, animator.LayerCount);
        var times = normalizedTimes.Begin(currentFrame, animator.LayerCount);
        for (var layer = 0; layer < animator.LayerCount; layer++)
        {
            var (pathHash, normalisedTime, weight) = animator.Progress(layer);
            layerWeights[layer] = (byte)Narrow.Hundredths(weight);
            hashes[layer] = pathHash;
            // Only the low byte stays: 2.75 becomes 275 and is stored as 19.
            times[layer] = (byte)Narrow.Hundredths(normalisedTime);
        }
    }
}

public sealed class EnemyDataContainer(int frames) : FigureDataContainer(frames);

public sealed class AnimatedSkinnedMeshDataContainer(int frames) : FigureDataContainer(frames);
