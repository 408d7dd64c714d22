namespace Harrowdeep.Game;

/// <summary>A registered panel without nodes or behaviour of its own: the talent page lives in the shop.</summary>
public sealed class TalentPanel : HudBase { }
