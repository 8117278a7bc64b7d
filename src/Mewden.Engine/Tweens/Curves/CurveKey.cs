namespace Mewden.Engine.Tweens;

/// <summary>A point that a curve passes through.</summary>
public readonly record struct CurveKey(float Time, float Value);
