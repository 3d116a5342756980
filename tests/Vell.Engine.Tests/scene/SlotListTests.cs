/*
 * Checks that SlotList keeps the order of its members through removals, ignores a repeated
 * removal, and keeps each member's Slot equal to its present position.
 */
namespace Vell.Engine.Tests;

public sealed class SlotListTests
{
    sealed record Member(string Name) : ISlotted
    {
        public int Slot { get; set; } = -1;
    }

    [Fact]
    public void Members_keep_their_order_when_some_leave_and_one_that_comes_back_comes_last()
    {
        var list = new SlotList<Member>();
        var members = "abcde".Select(name => new Member($"{name}")).ToArray();
        foreach (var member in members)
            list.Add(member);
        string Names() => string.Concat(list.Members.Select(member => member!.Name));

        list.Remove(members[1]);
        list.Remove(members[3]);
        list.Remove(members[3]);
        Assert.Equal("ace", Names());

        list.Add(members[1]);
        list.Remove(members[0]);
        Assert.Equal("ceb", Names());
        // After "a" leaves, the order is c, e, b with slots 0, 1 and 2, while the removed "a" and
        // "d" are back at -1.
        Assert.Equal([-1, 2, 0, -1, 1], members.Select(member => member.Slot));
    }
}
