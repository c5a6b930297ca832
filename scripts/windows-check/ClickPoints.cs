#:project ../../src/Podyom.Desktop/Podyom.Desktop.csproj
// Prints where scripts/windows-check.sh clicks for a first start, one "NAME X Y" line each, in canvas units (the
// window at its own size, 540 x 960, shows the canvas at scale 1). The points come from the game's own scene, laid out
// headless the way the window lays it out, so a control that moves is still found.
//     dotnet run scripts/windows-check/ClickPoints.cs
using Podyom.Engine;
using Podyom.Game;

var layout = GameHost.Create();
layout.Frames(2);
Print("difficulty", layout.Scene.Require("Notices/Difficulty/Card/Normal"));
Print("character", layout.Scene.Require("Notices/Character/Card/0"));
Print("story-skip", layout.Scene.Require("Notices/Story/Card/Skip"));
Print("choose-job", layout.Scene.Require("Screen/WorkPanel/Choose"));
Print("first-job", layout.Main.action[0].ActionPanel!.Require("Button"));
return 0;

static void Print(string name, SceneObject target)
{
    var box = HitTester.PlacementOf(target, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight).Box;
    Console.WriteLine($"{name} {(int)(box.X + box.Width / 2)} {(int)(box.Y + box.Height / 2)}");
}
