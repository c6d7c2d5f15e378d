namespace Velorn.Engine.Solids;

/// <summary>Work that comes in pieces which can be done in any order, each by any of a crew's hands.</summary>
interface IPiecework
{
    /// <param name="piece">Which piece, from 0.</param>
    /// <param name="hand">Which hand does it: 0 is the thread that shared the work, the others are the crew's.</param>
    void Do(int piece, int hand);
}

/// <summary>
/// A few threads kept for the whole run, which take pieces of one job beside the thread that shares it, so that a frame's
/// solids are placed on several cores. The sharer works too and does alone whatever the others are too late to take, so
/// a busy machine costs no more than working alone. Nothing is made anew for a job, so a frame allocates nothing here.
/// </summary>
static class Crew
{
    /// <summary>How many threads help, besides the one that shares the work.</summary>
    public static readonly int Hands = Math.Clamp(Environment.ProcessorCount - 1, 0, 5);

    static readonly Lock sharing = new();
    static readonly SemaphoreSlim wake = new(0);
    static IPiecework? work;

    // The pieces of the work that is shared in the high half, the next one to take in the low half: 0 between jobs.
    static long board;
    static int done;
    static bool isStarted;

    public static void Share(IPiecework job, int pieces)
    {
        // Another world may be drawing on another thread, as tests do; it is not worth waiting for.
        if (Hands == 0 || pieces < 2 || !sharing.TryEnter())
        {
            for (var piece = 0; piece < pieces; piece++)
                job.Do(piece, 0);
            return;
        }

        try
        {
            Start();
            (work, done) = (job, 0);
            Interlocked.Exchange(ref board, (long)pieces << 32);
            wake.Release(Math.Min(Hands, pieces - 1));
            Take(0);
            // Only pieces that a hand has already taken are left, so the wait is short.
            var spin = default(SpinWait);
            while (Volatile.Read(ref done) < pieces)
                spin.SpinOnce(sleep1Threshold: -1);
            Interlocked.Exchange(ref board, 0);
            work = null;
        }
        finally
        {
            sharing.Exit();
        }
    }

    static void Start()
    {
        if (isStarted)
            return;
        isStarted = true;
        for (var hand = 1; hand <= Hands; hand++)
        {
            var number = hand;
            new Thread(() => Serve(number)) { IsBackground = true, Name = $"Solids {number}" }.Start();
        }
    }

    static void Serve(int hand)
    {
        while (true)
        {
            wake.Wait();
            Take(hand);
        }
    }

    static void Take(int hand)
    {
        while (true)
        {
            var now = Interlocked.Read(ref board);
            var (pieces, next) = ((int)(now >> 32), (int)now);
            if (next >= pieces)
                return;
            if (Interlocked.CompareExchange(ref board, now + 1, now) != now)
                continue;
            // Read only now: the work cannot change until this piece is done, since the board stays until all are.
            Volatile.Read(ref work)!.Do(next, hand);
            Interlocked.Increment(ref done);
        }
    }
}
