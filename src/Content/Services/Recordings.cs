namespace LastPost.Content.Services;

/// <summary>
/// Marks things for the gameplay recorder. The name is what a clip calls the thing; with the recorder off, a mark removes itself.
/// </summary>
public static class Recordings
{
    public static Camera Recorded(this Camera camera) =>
        Mark(camera, new RecordableCamera { cachedCamera = camera, mappableData = camera.Owner.Name });

    public static Light Recorded(this Light light, string name) => Mark(light, new RecordableLight { cachedLight = light, data = name });

    public static RigidModel Recorded(this RigidModel model, string name) =>
        Mark(model, new RecordableMesh { cachedMeshRenderer = model, data = name });

    /// <summary>For an animator that has its models at or below its own object.</summary>
    public static Animator Recorded(this Animator animator, string name) =>
        Mark(animator, new RecordableAnimatedSkinnedMesh { data = name });

    public static UiCanvas Recorded(this UiCanvas canvas) => Mark(canvas, new RecordableCanvas { mappableData = canvas.Owner.Name });

    public static UiImage Recorded(this UiImage image) =>
        Mark(image, new RecordableImage { cachedImage = image, mappableData = image.Owner.Name });

    public static UiRawImage Recorded(this UiRawImage image) =>
        Mark(image, new RecordableRawImage { cachedRawImage = image, mappableData = image.Owner.Name });

    public static SkeletonView Recorded(this SkeletonView view) =>
        Mark(view, new RecordableSkeletonGraphic { cachedSkeletonGraphic = view, mappableData = view.Rig.Name });

    public static SkeletonView RecordedAsHud(this SkeletonView view) =>
        Mark(view, new RecordableHUD { cachedSkeletonGraphic = view, mappableData = view.Rig.Name });

    private static T Mark<T>(T subject, BaseRecordableEntity mark) where T : Component
    {
        subject.Owner.Add(mark);
        return subject;
    }
}
