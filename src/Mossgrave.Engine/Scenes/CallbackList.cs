namespace Mossgrave.Engine.Scenes;

/// <summary>
/// The behaviours that want one callback, in the order in which they began to run. It may change while it is called.
/// </summary>
internal sealed class CallbackList(Callback callback)
{
    private readonly List<Behaviour?> members = [];
    private int gaps;

    public void Add(Behaviour behaviour)
    {
        behaviour.Places[(int)callback] = members.Count;
        members.Add(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        members[behaviour.Places[(int)callback]] = null;
        gaps++;
    }

    /// <summary>Those that join meanwhile wait for the next call.</summary>
    public void CallAll()
    {
        if (gaps > 0) CloseGaps();
        for (int i = 0, count = members.Count; i < count; i++) members[i]?.Call(callback);
    }

    private void CloseGaps()
    {
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i] is not { } member) continue;
            member.Places[(int)callback] = kept;
            members[kept++] = member;
        }
        members.RemoveRange(kept, members.Count - kept);
        gaps = 0;
    }
}
