/*
 * Makes one level from an order: a lesson's sketch is parsed, while for a brief Find improves
 * random designs step by step. Accept writes the draft out and judges it twice, first to get the
 * solution by which Pacing sets the clock and the fuses, then on the finished text. An order that
 * fails on the way ends in a FormatException.
 */
using Plumora.Levels.Authoring;
using Plumora.Levels.Solving;
using Plumora.Levels.Checking;

namespace Plumora.Levels.Generating;

public static class Generator
{
    private const int MaxStarts = 400;
    private const int Patience = 500;

    /// <summary>The level's text and the verdict on it. The same order and seed always give the same text.</summary>
    /// <exception cref="FormatException">The order cannot be met.</exception>
    public static (string Json, Verdict Verdict) Make(Order order, int seed)
    {
        // The seed fills the high half and the number the low, so a level does not depend on which
        // others are made with it.
        var random = new Random((int)Position.Scramble((long)seed << 32 | (uint)order.Number));
        var draft = order is Lesson lesson ? Sketch.Parse(lesson.Sketch) : Find((Brief)order, random);
        draft.Name = $"Level {order.Number}";
        draft.Difficulty = order.Difficulty;
        // Accept throws when there is no solution, so Solution is not null here.
        Pacing.Apply(draft, Accept(draft, order, json => Verdict.OnPaper(json)).Verdict.Solution!);
        return Accept(draft, order, json => Verdict.Of(json));
    }

    private static (string Json, Verdict Verdict) Accept(Draft draft, Order order, Func<string, Verdict> judge)
    {
        var json = LevelWriter.Write(draft.ToLevel());
        var verdict = judge(json);
        return verdict.Solution switch
        {
            null => throw new FormatException(verdict.Text),
            { LeavingAtStart: > 0 } => throw new FormatException("a block leaves by itself"),
            { IsDelicate: true } => throw new FormatException("its solution hangs on a fine point"),
            { RoomMoves: var room } when room < order.Room => throw new FormatException($"too easy: {verdict.Text}"),
            _ => (json, verdict),
        };
    }

    // Keeps each small change that makes the design no worse, and starts afresh when it has stopped getting better.
    private static Draft Find(Brief brief, Random random)
    {
        var critic = new Critic(brief);
        for (var start = 0; start < MaxStarts; start++)
        {
            var designer = new Designer(brief, random);
            if (designer.Start() is not { } design)
            {
                continue;
            }

            var score = critic.Score(design);
            // A score of 0 is the goal and ends the search. Equal scores are taken too, but only a
            // better one resets the count.
            for (var idle = 0; idle < Patience && score > 0; idle++)
            {
                var varied = designer.Vary(design);
                var variedScore = critic.Score(varied);
                // Must come before score is replaced below, or no gain would be seen.
                idle = variedScore < score ? 0 : idle;
                (design, score) = variedScore <= score ? (varied, variedScore) : (design, score);
            }

            if (score == 0)
            {
                return new Realisation(brief, design).Draft;
            }
        }

        throw new FormatException("nothing found; ask for more gaps, fewer colours or less room-making");
    }
}
