namespace LastPost.Rendering;

/// <summary>Plays a sheet of frames on its model's material. The material is shared, so all who use it play alike.</summary>
public sealed class UVTextureAnimator : Component
{
    public int Rows = 4;
    public int Columns = 4;
    public float Fps = 20;
    public bool IsLoop = true;
    public float StartDelay;
    public Model? currentRenderer;

    protected override void OnEnable()
    {
        currentRenderer ??= Get<Model>();
        if (currentRenderer?.Material is { } material)
            Run(Play(currentRenderer, material));
        else
            Log.Error("UvTextureAnimator can't get renderer");
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Play(Model model, Material material)
    {
        var tile = material.TextureScale = new Vector2(1f / Columns, 1f / Rows);
        material.TextureOffset = Vector2.Zero;
        model.Enabled = true;
        if (StartDelay > 0)
            yield return Wait.Seconds(StartDelay);

        // The offset is a tile's lower edge, so the top row of the sheet is the second row of indices.
        var count = Rows * Columns;
        for (var shown = 0; ; shown = (shown + 1) % count)
        {
            var (row, column) = Math.DivRem((Columns + shown) % count, Columns);
            material.TextureOffset = new Vector2(column * tile.X, 1 - row * tile.Y);
            if (!IsLoop && shown == count - 1)
                break;
            yield return Wait.Seconds(1 / Fps);
        }

        model.Enabled = false;
    }
}
