namespace Mossgrave.Engine.Text;

/// <summary>The dark backing that keeps text readable over a busy picture.</summary>
public enum TextEffect { None, Shadow, Outline }
