namespace Jingqi.Server.Growth;

/// <summary>What pays for a star; on the wire, the part type.</summary>
public enum StarMaterial { Fragments = 1, Souls, General }
