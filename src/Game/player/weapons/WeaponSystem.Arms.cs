namespace LastPost.Player;

public sealed partial class WeaponSystem
{
    private const string PLAYER_TAG = "Player";

    /// <summary>Merges arms that come in pieces into one mesh, and hides every other skinned mesh of the rig.</summary>
    public IEnumerator<Wait> CombineHandsCo(SkinnedModel[] hands)
    {
        yield return Wait.EndOfFrame;
        if (hands is not [var first, ..]) yield break;
        var parent = first.Transform.Parent!;
        if (MeshCombiner.CombineFast(parent, first.RootBone ?? parent, hands, first.Bones, null, true) is not { } merged) yield break;
        merged.Owner.Layer = TagsLayersManager.ArmsLayer;
        foreach (var mesh in Owner.GetAllInChildren<SkinnedModel>(includeInactive: true)) mesh.Owner.SetActive(mesh == merged);
    }

    private void SetMeshTags()
    {
        foreach (var mesh in Owner.GetAllInChildren<SkinnedModel>(includeInactive: true)) mesh.Owner.Tag = PLAYER_TAG;
    }
}
