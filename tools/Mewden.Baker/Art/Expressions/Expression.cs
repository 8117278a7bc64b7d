namespace Mewden.Baker.Art;

/// <summary>A compiled attribute or formula, ready to be worked out any number of times.</summary>
internal delegate object Expression(Scope scope, Dice dice);
