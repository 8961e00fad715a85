/*
 * Lends effects by resource path and takes them back into queues that share one dictionary with
 * the tagged pools. Every borrow goes through Lend, which has Grow fill an empty queue and then
 * moves a copy to its new place. A lent copy is out of the queue until TakeBack returns it. Plain
 * effects wait inactive, graphic ones active with the graphic off, so a path must keep to one kind
 * of borrow and its matching return.
 */
namespace LastPost.Core;

// The HUD's effects stay active in the pool and only switch their graphic, which spares the canvas a rebuild.
public sealed partial class ObjectPooler
{
    /// <summary>
    /// The first borrow of a path makes five copies and leaves four waiting; a sixth with none
    /// returned makes five more.
    /// </summary>
    private const int GROWTH = 5;

    /// <summary>None when the path holds no template. Position and rotation are local.</summary>
    public SceneObject? Borrow(string path, Vector3 position, Quaternion rotation, Transform? parent)
    {
        var effect = Lend(path, position, rotation, parent, static _ => { });
        effect?.SetActive(true);
        return effect;
    }

    public (SceneObject Effect, UiImage Graphic)? BorrowImageEffect(string path, Vector3 position, Quaternion rotation, Transform? parent) =>
        BorrowGraphic<UiImage>(path, position, rotation, parent);

    public (SceneObject Effect, UiText Graphic)? BorrowGlyphTextEffect(string path, Vector3 position, Quaternion rotation, Transform? parent) =>
        BorrowGraphic<UiText>(path, position, rotation, parent);

    public void Return(string path, SceneObject effect, bool needParenting)
    {
        effect.SetActive(false);
        TakeBack(path, effect, needParenting);
    }

    public void ReturnImage(string path, (SceneObject Effect, UiImage Graphic) borrowed, bool needParenting) => ReturnGraphic(path, borrowed, needParenting);

    public void ReturnGlyphText(string path, (SceneObject Effect, UiText Graphic) borrowed, bool needParenting) => ReturnGraphic(path, borrowed, needParenting);

    private (SceneObject, T)? BorrowGraphic<T>(string path, Vector3 position, Quaternion rotation, Transform? parent) where T : UiGraphic
    {
        // Dim runs just on copies that Grow makes now; those that came back are already active
        // with their graphic off.
        if (Lend(path, position, rotation, parent, static copy => Dim<T>(copy)) is not { } effect) return null;
        if (effect.GetInChildren<T>(includeInactive: true) is not { } graphic) return null;
        graphic.Enabled = true;
        return (effect, graphic);
    }

    private static void Dim<T>(SceneObject copy) where T : UiGraphic
    {
        var graphic = copy.GetInChildren<T>(includeInactive: true);
        // Switched off before the copy goes active, or each new one would show while it waits in
        // the pool.
        graphic?.Enabled = false;
        (graphic as UiText)?.AutoSize = false;
        copy.SetActive(true);
    }

    private void ReturnGraphic(string path, (SceneObject Effect, UiGraphic Graphic) borrowed, bool needParenting)
    {
        borrowed.Graphic.Enabled = false;
        TakeBack(path, borrowed.Effect, needParenting);
    }

    private SceneObject? Lend(string path, Vector3 position, Quaternion rotation, Transform? parent, Action<SceneObject> shelve)
    {
        Initialize();
        var queue = QueueOf(path);
        if (queue.Count == 0 && !Grow(path, queue, shelve)) return null;

        var effect = queue.Dequeue();
        // The parent comes first, because the pose that follows is local to it. Without a parent
        // the copy hangs under the pooler.
        effect.Transform.SetParent(parent ?? Transform, keepWorldPose: false);
        effect.Transform.SetLocalPose(position, Rotation.Normalised(rotation));
        return effect;
    }

    private bool Grow(string path, Queue<SceneObject> queue, Action<SceneObject> shelve)
    {
        if (Assets.Load<Template>(path) is not { } template)
        {
            Log.Error($"There is no effect at \"{path}\".");
            // The queue stays empty, so the next borrow of this path tries the load again.
            return false;
        }

        for (var i = 0; i < GROWTH; i++)
        {
            var copy = template.CreateInactive(Transform);
            shelve(copy);
            queue.Enqueue(copy);
        }

        return true;
    }

    private void TakeBack(string path, SceneObject effect, bool needParenting)
    {
        // Without this the copy waits under the borrower's parent until Lend moves it.
        if (needParenting) effect.Transform.SetParent(Transform, keepWorldPose: false);
        effect.Transform.SetPose(Vector3.Zero, Quaternion.Identity);
        QueueOf(path).Enqueue(effect);
    }
}
