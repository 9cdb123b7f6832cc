namespace Qz;

/// <summary>The activity's social features, of which the game uses none.</summary>
public sealed class SocialAndroid;
