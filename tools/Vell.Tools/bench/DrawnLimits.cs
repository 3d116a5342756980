namespace Vell.Tools;

/// <summary>
/// How many times its bare draw a drawn frame may take, at the median and at the 99th percentile. Above Low the game
/// draws into a picture of its own and finishes it with filters, and at High it adds shadows and bloom, none of which
/// the bare draw does; so each quality has limits of its own.
/// </summary>
public readonly record struct DrawnLimits(double Median, double Tail);
