namespace Mewden.Engine.Animation;

/// <summary>What a particle without a picture looks like.</summary>
public enum ParticleShape
{
    Dot,
    Star,

    /// <summary>A glint with four thin points.</summary>
    Sparkle,

    /// <summary>A slip of paper that tumbles as it spins.</summary>
    Confetti,
}
