namespace Vell;

/// <summary>Which member of its family a model is, counted from 1. Each rank has its own colour and one more part.</summary>
readonly record struct Variant(int Rank)
{
    public Paint Color(params ReadOnlySpan<Paint> byRank) => byRank[Rank - 1];
}
