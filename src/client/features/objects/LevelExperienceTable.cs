using System.Collections.Concurrent;

namespace Kelvaro2.Client;

/// <summary>The experience that each level takes, of heroes or of creatures, remembered as the server tells it.</summary>
internal sealed class LevelExperienceTable(KelvaroClient client, string command)
{
    private readonly ConcurrentDictionary<int, int> _experience = new();

    /// <summary>
    /// The experience of a level; 0 when the server does not know it. While the table is empty, <paramref name="prefetch"/> is asked
    /// for as well.
    /// </summary>
    public async Task<int> GetAsync(int level, IEnumerable<int> prefetch)
    {
        if (!_experience.ContainsKey(level))
        {
            var levels = (_experience.IsEmpty ? prefetch : []).Union([level]);
            var answers = await client.QueryAsync(command, writer => writer.WriteIds(levels.Select(asked => (long)asked)), reply =>
            {
                reply.CheckCode();
                return reply.ReadList(pair => (Level: (int)pair.ReadLong(), Experience: (int)pair.ReadLong()));
            });
            answers.ForEach(answer => _experience[answer.Level] = answer.Experience);
        }

        return _experience.GetValueOrDefault(level);
    }
}
