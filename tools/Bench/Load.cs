/*
 * Puts many rooms of clients on one contender, measures for a set time and reduces the result to
 * an Outcome. Run deals the clients out to the pump threads, waits until all are seated, then
 * steps through warm-up, counting and draining by sleeping and flipping the flags that Pump reads
 * on each round. Each thread has its own client list and tally, and the tallies are summed only
 * after Finish has joined the threads.
 */
using System.Diagnostics;
using System.Net;

namespace Kelmoria.Bench;

/// <summary>Many rooms of clients, pumped by a few threads, against one contender; and what came of it.</summary>
sealed class Load
{
    const int Threads = 8;
    const int RestMilliseconds = 1;
    static readonly TimeSpan SeatingTime = TimeSpan.FromSeconds(60);

    /// <summary>Long enough for the contender's code to be compiled at its best, or the compiling would count.</summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(4);

    /// <summary>
    /// Pumping goes on for this long after counting ends, so that messages still under way can
    /// arrive before the threads stop.
    /// </summary>
    static readonly TimeSpan Drain = TimeSpan.FromSeconds(1.5);

    readonly List<BenchClient>[] clients = [.. Enumerable.Range(0, Threads).Select(_ => new List<BenchClient>())];
    readonly Tally[] tallies = [.. Enumerable.Range(0, Threads).Select(_ => new Tally())];
    /// <summary>
    /// The flags are written by the thread in Run and read by the pump threads; volatile makes them
    /// see each change.
    /// </summary>
    volatile bool sending;
    volatile bool counting;
    volatile bool stopping;

    public static Outcome Run(Contender contender, int roomCount, TimeSpan measured)
    {
        var load = new Load();
        var address = new IPEndPoint(IPAddress.Loopback, contender.Port());
        var rooms = new OpenRooms(roomCount);
        for (int room = 0, index = 0; room < roomCount; room++)
            for (int seat = 0; seat < BenchClient.PlayersInRoom; seat++, index++)
            {
                // Clients are dealt out in turn, so index 9 goes to thread 1 with that thread's
                // tally. The lists are complete before any thread starts and need no lock.
                int thread = index % Threads;
                load.clients[thread].Add(new BenchClient(address, rooms, room, seat == 0, contender.IsBare, load.tallies[thread]));
            }

        var threads = Enumerable.Range(0, Threads)
            .Select(number => new Thread(() => load.Pump(number)) { IsBackground = true })
            .ToArray();
        foreach (var thread in threads) thread.Start();
        try
        {
            var waited = Stopwatch.StartNew();
            while (!load.clients.All(group => group.All(client => client.IsSeated)))
            {
                if (waited.Elapsed > SeatingTime)
                    throw new TimeoutException($"Not every client found its room on the {contender.Name}.");
                Thread.Sleep(10);
            }

            load.sending = true;
            Thread.Sleep(WarmUp);
            // Both readings of processor time hug the counted span, so seating, warm-up and
            // draining stay out of the cost.
            var before = contender.ProcessorTime;
            load.counting = true;
            Thread.Sleep(measured);
            load.counting = false;
            var used = contender.ProcessorTime - before;
            Thread.Sleep(Drain);
            // The threads must end before Outcome reads their tallies. The call in the finally
            // block then returns at once; it matters when something above throws.
            load.Finish(threads);
            return load.Outcome(contender.Name, used, measured);
        }
        finally
        {
            load.Finish(threads);
        }
    }

    void Pump(int number)
    {
        var mine = clients[number];
        while (!stopping)
        {
            long now = Stopwatch.GetTimestamp();
            foreach (var client in mine) client.Pump(now, sending, counting);
            Thread.Sleep(RestMilliseconds);
        }
        foreach (var client in mine) client.Stop();
    }

    void Finish(Thread[] threads)
    {
        stopping = true;
        foreach (var thread in threads) thread.Join();
    }

    Outcome Outcome(string name, TimeSpan processor, TimeSpan measured)
    {
        long sent = tallies.Sum(tally => tally.Sent);
        long heard = tallies.Sum(tally => tally.Heard);
        var latencies = tallies.SelectMany(tally => tally.Latencies).Order().ToArray();
        double delivered = sent == 0 ? 0 : 100.0 * heard / sent;
        // Processor time over measured time gives cores: 10 processor seconds in a 5 second run
        // are 2.
        return new(name, delivered, processor / measured, Percentile(latencies, 0.5), Percentile(latencies, 0.99));
    }

    /// <summary>
    /// Needs ascending values. Five values at 0.5 give 2.5, cut to index 2, the middle one; Min
    /// keeps a share of 1 from running past the end.
    /// </summary>
    static double Percentile(float[] sorted, double share) =>
        sorted.Length == 0 ? double.NaN : sorted[(int)Math.Min(sorted.Length - 1, share * sorted.Length)];
}
