namespace Mewden.Dev.Shots;

/// <summary>One picture of the game: its file name, and what a player does from a fresh start to get there.</summary>
internal sealed record Shot(string Name, Action<Player> Reach);
