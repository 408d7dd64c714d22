namespace Harrowdeep.Game;

// Registered in its place at start-up; its behaviour lands with its page.
public sealed class PrivacyPanel : HudBase { }
