namespace LastPost.Recording;

/// <summary>Tells a tool that replays clips which asset a recorded mesh was. The game itself never writes one.</summary>
public sealed record MetaMesh(string assetGuid, string assetName, string relativePath,
    ushort siblingIndex, string[] materialDataCollection);
