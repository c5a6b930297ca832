using System.Text;
using Podyom.Engine;

namespace Podyom.Game;

// The main screen's line that names the next useful step towards the character's story goal, chosen by one rule:
// of the steps up — every locked job that pays more an hour than the best open one, every home dearer than the
// dearest one owned, and the goal itself — the one whose missing parts cost least; fights are left out, for they are
// a gamble of health and not a step of the climb.
public sealed partial class Main
{
    /// <summary>The next-goal line and the card it sits on, shown once the tutorial is done.</summary>
    public Label nextGoalText = null!;
    public SceneObject nextGoalCard = null!;

    /// <summary>The next useful step towards the story goal of the character played.</summary>
    public NextGoal ChooseNextGoal()
    {
        var best = GoalStep();
        var bestPay = 0;
        foreach (var job in action)
            if (JobOpen(job)) bestPay = Math.Max(bestPay, job.hourPrice);
        for (var i = 0; i < action.Count; i++)
        {
            var job = action[i];
            if (job.battle || job.hourPrice <= bestPay || JobOpen(job)) continue;
            var step = new NextGoal(NextGoalKind.Job, i, JobMissingCost(job));
            if (Better(step, best)) best = step;
        }
        var dearestHome = -1;
        foreach (var home in house)
            if (home.active) dearestHome = Math.Max(dearestHome, home.price);
        for (var i = 0; i < house.Count; i++)
        {
            var home = house[i];
            if (i is HomeGoal or FarmGoal || home.active || home.price <= dearestHome) continue;
            var step = new NextGoal(NextGoalKind.Home, i, home.price);
            if (Better(step, best)) best = step;
        }
        return best;
    }

    // Cheaper first; at the same cost a job before a home before the goal, and the better paid or cheaper one first.
    private bool Better(NextGoal a, NextGoal b)
    {
        if (a.Cost != b.Cost) return a.Cost < b.Cost;
        if (a.Kind != b.Kind) return a.Kind < b.Kind;
        return a.Kind == NextGoalKind.Job && action[a.Index].hourPrice > action[b.Index].hourPrice;
    }

    private NextGoal GoalStep() => characterId switch
    {
        0 => new NextGoal(NextGoalKind.Goal, HomeGoal, house[HomeGoal].price),
        1 => new NextGoal(NextGoalKind.Goal, FarmGoal, house[FarmGoal].price),
        _ => new NextGoal(NextGoalKind.Goal, DiplomaGoal, DocumentMissingCost(DiplomaGoal)),
    };

    /// <summary>What the missing locks of <paramref name="job"/> cost: its possession, its documents, its earlier job's.</summary>
    private int JobMissingCost(Action job)
    {
        var cost = 0;
        if (job.itemNeedId != CatalogueCheck.None && !ItemCheck(job.itemNeedId)) cost += item[job.itemNeedId].price;
        if (job.achNeedId != CatalogueCheck.None) cost += DocumentMissingCost(job.achNeedId);
        if (job.actionId != CatalogueCheck.None && !JobOpen(action[job.actionId])) cost += JobMissingCost(action[job.actionId]);
        return cost;
    }

    /// <summary>What document <paramref name="d"/> still costs with the documents it needs first; nothing once ordered.</summary>
    private int DocumentMissingCost(int d)
    {
        var cost = 0;
        for (; d != CatalogueCheck.None && !ach[d].active && !ach[d].buyStart; d = ach[d].previousIdNeed) cost += ach[d].price;
        return cost;
    }

    /// <summary>The first document of <paramref name="d"/>'s chain still to order, or None when all are owned or ordered.</summary>
    private int FirstDocumentToOrder(int d)
    {
        var first = CatalogueCheck.None;
        for (; d != CatalogueCheck.None && !ach[d].active && !ach[d].buyStart; d = ach[d].previousIdNeed) first = d;
        return first;
    }

    // The step the line was written for and the text of its step, kept so that a refresh with the same step only
    // rewrites the money still missing, without a new string.
    private NextGoal? _shownGoal;
    private string _goalStepText = "";

    /// <summary>Refreshes the next-goal line: shown once the tutorial is done, naming the step and the money it still needs.</summary>
    public void NextGoalUpdate()
    {
        nextGoalCard.SetActive(tutorial);
        if (!tutorial) return;
        var goal = ChooseNextGoal();
        var step = goal with { Cost = 0 };
        if (_shownGoal != step)
        {
            _shownGoal = step;
            _goalStepText = NextGoalStepText(goal);
        }
        Span<char> text = stackalloc char[_goalStepText.Length + NextGoalTexts.MoneyLeftLength];
        _goalStepText.AsSpan().CopyTo(text);
        var length = _goalStepText.Length + NextGoalTexts.WriteMoneyLeft(goal.Cost, MoneyCount(), text[_goalStepText.Length..]);
        nextGoalText.SetText(text[..length]);
    }

    private string NextGoalStepText(NextGoal goal)
    {
        switch (goal.Kind)
        {
            case NextGoalKind.Goal when goal.Index == DiplomaGoal:
                if (ach[DiplomaGoal].BeingMade) return NextGoalTexts.GoalBeingMade(ach[DiplomaGoal].name);
                var first = FirstDocumentToOrder(DiplomaGoal);
                return NextGoalTexts.Goal(ach[DiplomaGoal].name,
                    first != CatalogueCheck.None && first != DiplomaGoal ? NextGoalTexts.Document(ach[first].name) : null,
                    NextGoalTexts.DocumentsMenu);
            case NextGoalKind.Goal:
                return NextGoalTexts.Goal(house[goal.Index].name, null, NextGoalTexts.HousingMenu);
            case NextGoalKind.Home:
                return NextGoalTexts.Home(house[goal.Index].name);
            default:
                var job = action[goal.Index];
                return NextGoalTexts.Job(job.name, JobNeeds(job));
        }
    }

    /// <summary>The missing locks of <paramref name="job"/>, in the order a player would see to them.</summary>
    private string JobNeeds(Action job)
    {
        var needs = new StringBuilder();
        void Add(string need) => needs.Append(needs.Length == 0 ? "" : ", ").Append(need);
        if (job.actionId != CatalogueCheck.None && action[job.actionId].level < job.actionLevel)
        {
            var earlier = action[job.actionId];
            Add(JobOpen(earlier) ? NextGoalTexts.JobLevel(earlier.name, job.actionLevel) : NextGoalTexts.OpenJob(earlier.name));
        }
        if (job.itemNeedId != CatalogueCheck.None && !ItemCheck(job.itemNeedId)) Add(NextGoalTexts.Possession(item[job.itemNeedId].name));
        if (job.achNeedId != CatalogueCheck.None && !DocumentOwned(job.achNeedId))
        {
            var first = FirstDocumentToOrder(job.achNeedId);
            Add(first == CatalogueCheck.None ? NextGoalTexts.DocumentBeingMade(ach[job.achNeedId].name) : NextGoalTexts.Document(ach[first].name));
        }
        return needs.ToString();
    }
}
