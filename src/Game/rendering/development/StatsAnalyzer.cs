/*
 * Rebuilds the text in stringBuilder each frame from a cached list of models, which is refreshed
 * only every updateInterval frames because it takes a search of the whole stage. The list must be
 * filled before the first statistics are made, and cameraToCheck must be set by then. Outside the
 * editor the object switches itself off after that first pass.
 */
using System.Text;

namespace LastPost.Rendering;

/// <summary>In the editor, keeps a text that sums up the geometry in a camera's view.</summary>
public sealed class StatsAnalyzer : Component
{
    private const int BYTES_PER_VERTEX = 12;
    private const int BYTES_PER_INDEX = 4;

    public readonly StringBuilder stringBuilder = new();
    public Camera cameraToCheck = null!;
    public int updateInterval = 10;

    private List<Model> models = [];
    private int frameCounter;

    protected override void OnFirstFrame()
    {
        UpdateCachedLists();
        UpdateStatistics();
        Owner.SetActive(App.IsEditor);
    }

    protected override void OnFrame()
    {
        UpdateStatistics();
        // With an interval of 10 the list is renewed on the 10th, 20th and 30th frame, after the
        // text is built, so the text shows it one frame later. The interval must not be 0, as it
        // divides.
        if (++frameCounter % updateInterval == 0)
            UpdateCachedLists();
    }

    /// <summary>
    /// A mesh of 1000 vertices and 3000 indices counts as 12000 + 12000 = 24000 bytes.
    /// </summary>
    public static int GetMeshMemoryUsage(Mesh mesh) => mesh.VertexCount * BYTES_PER_VERTEX + mesh.Indices.Length * BYTES_PER_INDEX;

    /// <summary>
    /// Other kinds of model, and rigid ones without a mesh, are left out. A mesh that two models
    /// share is counted twice.
    /// </summary>
    private static IEnumerable<Mesh> RigidMeshes(List<Model> models) =>
        models.OfType<RigidModel>().Select(model => model.Mesh).OfType<Mesh>();

    private void UpdateCachedLists() => models = Stage.FindAll<Model>().FindAll(model => model.IsVisible);

    private void UpdateStatistics()
    {
        var frustum = cameraToCheck.Frustum;
        // Filtered again because a model may have been hidden since the list was cached.
        var visible = models.FindAll(model => model.IsVisible);
        var inFrustum = visible.FindAll(model => frustum.Touches(model.Bounds));
        // Triangles and memory cover only readable meshes, whereas the vertex counts include the
        // others too.
        var readable = RigidMeshes(inFrustum).Where(mesh => mesh.IsReadable).ToArray();
        static int Thousands(List<Model> some) => RigidMeshes(some).Sum(mesh => mesh.VertexCount) / 1000;

        stringBuilder.Clear()
            .Append($"Verts (Scene: {Thousands(models)}k, Frustum: {Thousands(inFrustum)}k)\n")
            .Append($"Tris Frustum: {readable.Sum(mesh => mesh.TriangleCount) / 1000}k\n")
            .Append($"Mesh Memory: {DownloadManager.FormatSize(readable.Sum(GetMeshMemoryUsage))}\n")
            .Append($"\nGO's: {models.Count}\n(Visible: {visible.Count}, Frustum: {inFrustum.Count})\n");
    }
}
