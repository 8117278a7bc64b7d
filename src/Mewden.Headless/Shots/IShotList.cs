namespace Mewden.Headless.Shots;

/// <summary>The pictures of one feature. Every such list in this library is found by itself.</summary>
internal interface IShotList
{
    /// <summary>Asked while a game that has not started is current, so it may read the data.</summary>
    IEnumerable<Shot> Shots { get; }
}
