/*
 * Writes the state of this client's views into packets for the room, and reads the packets of
 * others into its copies. QueueStreams gathers view states in the shared packet list, and
 * QueuePacket sends or weighs them and empties the list. ReadStreams takes each state on its own,
 * so that one bad state does not stop the rest.
 */
namespace Kelmoria.Multiplayer;

// Keeps the other copies of this client's views up to date, and its copies of theirs.
sealed partial class NetClient
{
    readonly ValueWriter streamWriter = new();
    readonly ValueReader streamReader = new();
    readonly List<ViewState> packet = [];

    void QueueStreams()
    {
        var alone = Room is not { Players.Count: > 1 };
        // Alone, the work is skipped unless lone streams are to be weighed, and even that needs a
        // room.
        if (alone && !(Settings.WeighsLoneStreams && Room is not null)) return;

        int size = 0;
        foreach (var view in Views.Living())
        {
            if (!view.IsMine || !view.Entity.IsActive) continue;

            streamWriter.Clear();
            view.Write(streamWriter);
            // A view that wrote nothing takes no room in the packet.
            if (streamWriter.IsEmpty) continue;

            var state = new ViewState(view.Id, streamWriter.ToArray());
            // Closes the packet before it would pass the limit. If the limit were 1000, states of
            // 600 and 500 would go out in two packets. A single state above the limit still goes
            // out, alone in its packet.
            if (size + state.WireSize() > Limits.StreamBytes) QueuePacket(ref size, alone);
            packet.Add(state);
            size += state.WireSize();
        }
        QueuePacket(ref size, alone);
    }

    void QueuePacket(ref int size, bool alone)
    {
        if (packet.Count > 0)
        {
            // Copies the list, because it is cleared below while the message may still wait in the
            // queue.
            var streams = new Streams(new Stamp(Time), [.. packet]);
            if (alone) Traffic.BytesWithheld += Codec.Write(streams).Length;
            else SendToRoom(streams);
        }
        packet.Clear();
        size = 0;
    }

    void ReadStreams(Streams streams)
    {
        foreach (var state in streams.Views)
        {
            // A packet can overtake the spawn of its view, or be overtaken by a change of owner.
            if (Views.Find(state.View) is not { IsMine: false } view || InfoOf(streams.Stamp, view) is not { } info) continue;

            try
            {
                streamReader.Open(state.Values);
                view.Read(streamReader, info);
            }
            catch (InvalidDataException problem)
            {
                Traffic.Reject($"a stream from player {streams.Stamp.Player}: {problem.Message}");
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
