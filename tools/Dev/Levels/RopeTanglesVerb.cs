/*
 * Builds a level from each rope template in turn and saves them together as one content file.
 */
using Tambor.MiniGame_EasyRope;

namespace Tambor.Dev.Levels;

/// <summary>Writes the rope puzzle's tangles: each template's scramble played on the rope solver, and its budget.</summary>
sealed class RopeTanglesVerb : IVerb
{
    const string Folder = "src/MiniGames/Ropes/Content";

    public string Usage => "rope-tangles";

    public string Purpose => "write the rope puzzle's tangled link poses and step budgets from its scrambles";

    public bool Run(Arguments arguments)
    {
        arguments.End();
        List<RopeLevel> levels = [];
        foreach (var template in RopeTemplates.All)
        {
            var level = TangleBuilder.Build(template);
            levels.Add(level);
            Console.WriteLine($"{levels.Count}: {template.Ropes} ropes, budget {level.StepIndex}");
        }

        // Written once, after the loop, so a template that throws while being built leaves the
        // existing file as it was.
        File.WriteAllText(Path.Combine(Repository.Root(Folder), Folder, RopeLevels.File), RopeLevels.Write(levels));
        return true;
    }
}
