/*
 * Drives one animator through a small two-layer controller and checks its states, fades, events,
 * poses and resets. Make builds a new figure from the shared JSON; a test then queues requests
 * such as Play or FireTrigger and steps the clock by hand with Update, or with Host.RunFrames
 * where the frame loop itself is under test. A request shows only after the next step, so many
 * tests call Update(0) first, which takes the request without moving the clip. Lengths, event
 * times and thresholds in the JSON are the source of many expected numbers, so a change there
 * reaches many tests.
 */
using Xunit;

namespace Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// The base layer starts in Idle; the Hit layer names no default and starts in its first state,
    /// Empty. Only the transitions to Die and Run have a duration, so entering Attack and returning
    /// to Idle are cuts, not fades. Event times are in clip seconds: 0.25 in the 0.5 s Run clip is
    /// normalised time 0.5.
    /// </summary>
    private const string Json = """
        {
          "parameters": [
            { "name": "Attack", "type": "trigger" },
            { "name": "IsDie", "type": "bool" },
            { "name": "Blend", "type": "float" },
            { "name": "AttackSpeed", "type": "float", "default": 1 }
          ],
          "layers": [
            { "name": "Base Layer", "default": "Idle",
              "states": [
                { "name": "Idle", "length": 1, "loop": true },
                { "name": "Run", "length": 0.5, "loop": true, "events": [ { "time": 0.25, "function": "OnRunAStep" } ] },
                { "name": "Attack", "length": 1, "speedParameter": "AttackSpeed",
                  "events": [ { "time": 0.5, "function": "OnShoot", "int": 1 } ] },
                { "name": "Die", "length": 2 }
              ],
              "transitions": [
                { "from": "Any", "to": "Die", "duration": 0.1, "conditions": [ { "parameter": "IsDie", "mode": "if" } ] },
                { "from": "Any", "to": "Attack", "conditions": [ { "parameter": "Attack", "mode": "if" } ] },
                { "from": "Attack", "to": "Idle", "exitTime": 1 },
                { "from": "Idle", "to": "Run", "duration": 0.2, "conditions": [ { "parameter": "Blend", "mode": "greater", "threshold": 6 } ] }
              ] },
            { "name": "Hit", "weight": 0.2, "states": [ { "name": "Empty", "loop": true }, { "name": "Hit", "length": 0.3, "pose": "hit" } ] }
          ]
        }
        """;

    /// <summary>
    /// Handlers are registered for this type, so an event reaches them with the Listener that sits
    /// on the animator's own object.
    /// </summary>
    private sealed class Listener : Behaviour
    {
        public readonly List<(string Name, int Arg, float At)> Heard = new();
    }

    /// <summary>
    /// Counts calls for an event name the controller does not hold, and serves as the component a
    /// handler adds in the middle of a dispatch.
    /// </summary>
    private sealed class Bystander : Behaviour
    {
        public int Calls;
    }

    /// <summary>
    /// Leaves the animator unstepped in its default states, so a test can queue requests before the
    /// first Update.
    /// </summary>
    private Animator Make()
    {
        var go = new GameObject("Figure");
        var a = go.AddComponent<Animator>();
        a.runtimeAnimatorController = AnimatorController.FromJson(Json, "Test");
        return a;
    }

    [Fact]
    public void TriggerTakesTheTransitionOnTheNextStepAndIsConsumed()
    {
        var a = Make();
        // The trigger only sets a parameter; the state is still Idle until a step tests the
        // transitions.
        a.FireTrigger("Attack");
        Assert.True(a.CurrentStateOf(0).IsName("Idle"));

        // A step of no length still tests transitions, so the new state is seen at normalised time
        // 0.
        a.Update(0);

        var info = a.CurrentStateOf(0);
        Assert.True(info.IsName("Attack"));
        Assert.True(info.IsName("Base Layer.Attack"));
        Assert.Equal("Base Layer.Attack", info.fullPath);
        Assert.Equal(0, info.normalizedTime);
        Assert.False(a.GetTrigger("Attack"));
        // The Any to Attack transition has no duration, so the state is replaced in one step with
        // no fade to wait for.
        Assert.False(a.IsBlending(0));

        // The clip ends and the exit-time transition takes it back to idle.
        a.Update(1.01f);
        Assert.True(a.CurrentStateOf(0).IsName("Idle"));
    }

    [Fact]
    public void CrossFadeRunsForItsSecondsThenTheNextStateIsCurrent()
    {
        var a = Make();
        a.BlendTo("Run", 0.2f);
        // Starts the fade at progress 0. While it runs, Idle stays the current state and Run is
        // reported as the next one.
        a.Update(0);
        Assert.True(a.IsBlending(0));
        Assert.True(a.CurrentStateOf(0).IsName("Idle"));
        Assert.True(a.NextStateOf(0).IsName("Run"));

        a.Update(0.1f);
        Assert.True(a.IsBlending(0));
        // 0.1 s into a fade of 0.2 s is half way.
        Assert.Equal(0.5f, a.BlendProgress(0), 3);

        // Brings the fade to 0.21 s, just past its 0.2 s, so Run becomes the current state.
        a.Update(0.11f);
        Assert.False(a.IsBlending(0));
        var info = a.CurrentStateOf(0);
        Assert.True(info.IsName("Run"));
        // The target played from the fade's start: 0.21 s of a 0.5 s clip.
        Assert.Equal(0.42f, info.normalizedTime, 3);
        Assert.Equal("", a.NextStateOf(0).name);
    }

    [Fact]
    public void ConditionTransitionFadesAndPlayReplacesAFadeAtOnce()
    {
        var a = Make();
        // 7.5 is above the threshold of 6 on the Idle to Run transition, which fades for 0.2 s and
        // so leaves Run as the next state after a step of 0.
        a.SetFloat("Blend", 7.5f);
        a.Update(0);
        Assert.True(a.NextStateOf(0).IsName("Run"));

        // Requested while the fade to Run is under way: the next step must drop both ends of the
        // fade and leave Die alone as the current state.
        a.Play("Die");
        a.Update(0);
        Assert.False(a.IsBlending(0));
        Assert.True(a.CurrentStateOf(0).IsName("Die"));
    }

    [Theory]
    // steps × dt over a looping 0.5 s clip with an event at 0.25 s
    [InlineData(1, 0.2f, 0)]
    [InlineData(1, 0.3f, 1)]
    [InlineData(10, 0.1f, 2)]      // 0.25 and 0.75
    [InlineData(1, 1.3f, 3)]       // one big step across two loops: 0.25, 0.75, 1.25
    [InlineData(45, 1f / 45, 2)]
    public void LoopingEventFiresOncePerLoopAtItsTime(int steps, float dt, int expected)
    {
        // The rows cover a step that stops short of the event, one that passes it, many small
        // steps and one step longer than two loops. 45 steps of 1/45 s add up to about 1 s, two
        // loops, hence two events.
        var a = Make();
        int fired = 0;
        a.EventFired += e => { if (e.functionName == "OnRunAStep") fired++; };
        a.Play("Run");
        // Enters Run at time 0 first, so that the steps below are measured from the start of the
        // clip.
        a.Update(0);
        for (int i = 0; i < steps; i++) a.Update(dt);
        Assert.Equal(expected, fired);
    }

    [Fact]
    public void EventsReachRegisteredHandlersOnTheAnimatorsObjectOnly()
    {
        // The handler copies the values into a tuple, because the event object is filled anew for
        // the next event.
        AnimationEventRegistry.Register<Listener>("OnShoot", (l, e) => l.Heard.Add((e.functionName, e.intParameter, e.animatorStateInfo.normalizedTime)));
        AnimationEventRegistry.Register<Bystander>("OnOther", (b, _) => b.Calls++);
        var a = Make();
        var listener = a.gameObject.AddComponent<Listener>();
        var bystander = a.gameObject.AddComponent<Bystander>();
        // Has the right component type but sits on another object, so the event must pass it by.
        var elsewhere = new GameObject("Other").AddComponent<Listener>();

        a.Play("Attack");
        a.Update(0);
        // Ends at 0.4 s, before the event at 0.5 s. The next step reaches 0.6 s and crosses it,
        // and the last one, to 0.9 s, must not fire it a second time.
        a.Update(0.4f);
        Assert.Empty(listener.Heard);
        a.Update(0.2f);
        a.Update(0.3f);

        var heard = Assert.Single(listener.Heard);
        Assert.Equal(("OnShoot", 1), (heard.Name, heard.Arg));
        // The handler sees the event's own time, 0.5, and not the 0.6 at which the step ended.
        Assert.Equal(0.5f, heard.At, 3);
        Assert.Empty(elsewhere.Heard);
        Assert.Equal(0, bystander.Calls);
    }

    [Fact]
    public void AHandlerThatAddsAComponentOrFiresAgainDoesNotDisturbTheDispatch()
    {
        // The event object is reused from one event to the next: each call sees its own values.
        var seen = new List<(string Name, string Path, float At)>();
        AnimationEventRegistry.Register<Listener>("OnRunAStep", (l, e) =>
        {
            seen.Add((e.functionName, e.animatorStateInfo.fullPath, e.animatorStateInfo.normalizedTime));
            // Changes the object's component list while the event is being handed to its
            // components. The null check keeps it to one addition over the two events.
            if (l.GetComponent<Bystander>() == null) l.gameObject.AddComponent<Bystander>();
        });
        var a = Make();
        a.gameObject.AddComponent<Listener>();
        a.Play("Run");
        a.Update(0);
        // Clip time 0.3 s crosses the event at 0.25 s; the next step reaches 0.8 s and crosses its
        // second pass at 0.75 s. Over a 0.5 s clip these are normalised 0.5 and 1.5: the count
        // runs on across loops and does not wrap to 0.5.
        a.Update(0.3f);
        a.Update(0.5f);

        Assert.Equal([("OnRunAStep", "Base Layer.Run", 0.5f), ("OnRunAStep", "Base Layer.Run", 1.5f)], seen);
        Assert.NotNull(a.GetComponent<Bystander>());
    }

    [Theory]
    [InlineData("Run", true)]
    [InlineData("Base Layer.Run", true)]
    [InlineData("Base LayerXRun", false)]
    [InlineData("Base Layer.Ru", false)]
    [InlineData("Hit.Run", false)]
    [InlineData("Base Layer.", false)]
    public void StatesAreFoundByNameOrLayerPath(string name, bool found)
    {
        // A bare state name or the full layer path is accepted. The failing rows try another
        // character in place of the dot, a shortened state name, another layer's prefix and a path
        // with no state.
        var a = Make();
        Assert.Equal(found, a.HasState(0, name));
        // For a name that is not found, Play must leave the layer in Idle, which the two
        // assertions after the step confirm.
        a.Play(name, 0);
        a.Update(0);
        Assert.Equal(found, a.CurrentStateOf(0).IsName("Run"));
        Assert.Equal(found ? "Base Layer.Run" : "Base Layer.Idle", a.CurrentStateOf(0).fullPath);
    }

    [Fact]
    public void NonLoopingEventFiresOnceEvenAsTheStateRunsOn()
    {
        var a = Make();
        int fired = 0;
        a.EventFired += e => fired++;
        // Die has no events, so nothing is counted before Attack replaces it.
        a.Play("Die");
        a.Update(0);
        a.Play("Attack");
        a.Update(0);
        a.SetFloat("AttackSpeed", 0.5f);
        // 20 steps of 0.25 s at half speed: the event at 0.5 s of the clip comes after 1 s of
        // steps. After 2 s the clip reaches its exit time and the layer goes back to Idle, which
        // has no events, for the rest of the 5 s.
        for (int i = 0; i < 20; i++) a.Update(0.25f);
        Assert.Equal(1, fired);
    }

    [Theory]
    // speed parameter, animator speed, step → normalised time of a 1 s clip
    [InlineData(1f, 1f, 0.25f, 0.25f)]
    [InlineData(2f, 1f, 0.25f, 0.5f)]
    [InlineData(0.5f, 1f, 0.5f, 0.25f)]
    [InlineData(2f, 0.5f, 0.25f, 0.25f)]
    [InlineData(3f, 0f, 0.25f, 0f)]
    public void SpeedParameterAndAnimatorSpeedScaleTheClip(float param, float animatorSpeed, float dt, float expected)
    {
        var a = Make();
        // Set before the state is entered. The clip's rate is the parameter times the animator's
        // speed: 2 × 0.5 over 0.25 s moves a 1 s clip by 0.25.
        a.SetFloat("AttackSpeed", param);
        a.speed = animatorSpeed;
        a.Play("Attack");
        a.Update(0);
        a.Update(dt);
        var info = a.CurrentStateOf(0);
        Assert.Equal(expected, info.normalizedTime, 3);
        // The multiplier reports the state's parameter alone: in the last row it is 3 although the
        // animator's speed of 0 holds the clip still.
        Assert.Equal(param, info.speedMultiplier, 3);
    }

    [Fact]
    public void LayersKeepTheirOwnStatesAndWeights()
    {
        var a = Make();
        Assert.Equal(2, a.layerCount);
        // The weight comes from the controller until SetLayerWeight replaces it.
        Assert.Equal(0.2f, a.GetLayerWeight(1), 3);
        a.SetLayerWeight(1, 0.6f);
        a.Play("Hit", 1);
        a.Update(0);
        // The layer and its state share the name Hit, so the path form is used to tell that both
        // parts match.
        Assert.True(a.CurrentStateOf(1).IsName("Hit.Hit"));
        Assert.True(a.CurrentStateOf(0).IsName("Idle"));
        Assert.Equal(0.6f, a.GetLayerWeight(1), 3);
        Assert.Equal(1, a.GetLayerIndex("Hit"));
    }

    [Fact]
    public void UnknownStatesAndParametersWarnOnceAndChangeNothing()
    {
        var a = Make();
        a.Play("Nope");
        a.Play("Nope");
        a.SetBool("Missing", true);
        a.Update(0);
        Assert.True(a.CurrentStateOf(0).IsName("Idle"));
        // Two warnings for three bad calls: one for the state Nope, although it was asked for
        // twice, and one for the parameter Missing.
        Assert.Equal(2, LogTexts(LogKind.Warning).Count());
    }

    [Fact]
    public void RunsFromTheFrameLoopAndRestartsWhenReEnabled()
    {
        var a = Make();
        a.FireTrigger("Attack");
        // No Update call here: the frame loop must step the animator, take the trigger and then
        // move the Attack clip on.
        Host.RunFrames(10);
        Assert.True(a.CurrentStateOf(0).IsName("Attack"));
        Assert.True(a.CurrentStateOf(0).normalizedTime > 0.15f);

        a.gameObject.SetActive(false);
        a.gameObject.SetActive(true);
        // Read with no step in between, so the reset has to be complete as soon as the object is
        // switched on again.
        Assert.True(a.CurrentStateOf(0).IsName("Idle"));
        Assert.Equal(1f, a.GetFloat("AttackSpeed"));

        // Switched off mid-fade, with a weight changed and a request waiting: all of it goes, on every layer.
        a.SetFloat("Blend", 7);
        // Two frames are enough to begin the 0.2 s fade to Run but not to finish it.
        Host.RunFrames(2);
        Assert.True(a.IsBlending(0));
        a.SetLayerWeight(1, 0.9f);
        // Left without a step, so the request is still waiting when the object goes off.
        a.Play("Hit", 1);
        a.gameObject.SetActive(false);
        a.gameObject.SetActive(true);
        // A request or a Blend value that outlived the switch would show in this step: Hit would
        // play on layer 1, or the fade to Run would begin again because 7 is above 6.
        a.Update(0);
        Assert.False(a.IsBlending(0));
        Assert.True(a.CurrentStateOf(0).IsName("Idle"));
        Assert.Equal(0f, a.CurrentStateOf(0).normalizedTime);
        Assert.True(a.CurrentStateOf(1).IsName("Empty"));
        Assert.Equal(0.2f, a.GetLayerWeight(1), 3);
    }

    [Fact]
    public void AFigureSwitchedOffByItsOwnEventComesBackAtItsDefaultState()
    {
        AnimationEventRegistry.Register<Listener>("OnShoot", (l, _) => l.gameObject.SetActive(false));
        var a = Make();
        a.gameObject.AddComponent<Listener>();
        a.Play("Attack");
        a.Update(0);
        a.Update(0.6f); // past the shot, which switches the figure off inside the step
        Assert.False(a.gameObject.activeSelf);
        a.gameObject.SetActive(true);
        // The handler resets the animator from inside its own step. Whatever the step still does
        // after the event must not carry the old state or its time over into the restarted figure.
        Assert.True(a.CurrentStateOf(0).IsName("Idle"));
        Assert.Equal(0f, a.CurrentStateOf(0).normalizedTime);
        Assert.False(a.IsBlending(0));
    }

    [Fact]
    public void InstantiatedFigureGetsItsOwnAnimatorState()
    {
        var a = Make();
        a.Play("Die");
        a.Update(0);
        // The copy is made while the source is in Die, yet it must begin in the controller's
        // default state.
        var copy = Object.Instantiate(a.gameObject).GetComponent<Animator>()!;
        Assert.True(copy.CurrentStateOf(0).IsName("Idle"));
        copy.FireTrigger("Attack");
        copy.Update(0);
        // Stepping the copy into Attack must leave the source where it was.
        Assert.True(a.CurrentStateOf(0).IsName("Die"));
    }

    [Theory]
    [InlineData("{ not json", true)]
    [InlineData("""{ "layers": [ { "states": [ { "name": "A" } ] } ] }""", false)]
    public void ControllerTextIsCheckedWhenRead(string json, bool bad)
    {
        // Broken JSON gives null and an error. A layer with one named state is enough to be
        // accepted, with no parameters, default, length or transitions given.
        var c = AnimatorController.FromJson(json, "X");
        Assert.Equal(bad, c == null);
        Assert.Equal(bad, LogTexts(LogKind.Error).Any());
    }

    [Theory]
    [InlineData("hit", 0f, 1f)]
    [InlineData("hit", 1f, 0f)]
    [InlineData("idle", 0.3f, 0f)]
    public void HitPoseFlashesAndFades(string pose, float t, float flash)
    {
        // The hit pose starts at full flash and has none left at the end of the clip; a pose of
        // another name has none.
        Assert.Equal(flash, FigurePose.Of(pose, t, loop: false).flash, 3);
    }

    [Fact]
    public void DeathPoseLiesTheFigureDownAndUpperLayersAddByWeight()
    {
        var down = FigurePose.Of("die", 1f, loop: false);
        // Either direction of fall is accepted: only the size of the tilt about X is checked, near
        // 90 degrees.
        Assert.InRange(MathF.Abs(down.euler.X), 80f, 95f);
        var a = Make();
        a.Play("Hit", 1);
        a.Update(0);
        // At time 0 the hit pose has a flash of 1, and the Hit layer's weight of 0.2 scales it to
        // 0.2 on top of Idle, which adds none.
        Assert.Equal(0.2f, a.EvaluatePose().flash, 3);
    }

    /// <summary>
    /// Returns the controller's own condition object, so that editing it edits the controller.
    /// Single throws unless exactly one transition leads to Run.
    /// </summary>
    private static AnimatorConditionDef RunCondition(AnimatorController c) =>
        c.layers[0].transitions.Single(t => t.to == "Run").conditions[0];

    // Conditions keep their parameter's place once looked up: a renamed condition, or one shared by controllers
    // whose tables put the parameter elsewhere, must still test the parameter it names now, in the animator's table.
    [Theory]
    [InlineData("renamed", "AttackSpeed", true)]
    [InlineData("renamed", "Blend", false)]
    [InlineData("shared", "Blend", true)]
    [InlineData("shared", "AttackSpeed", false)]
    [InlineData("grown", "Extra", true)]
    [InlineData("grown", "Blend", false)]
    [InlineData("missing", "Blend", false)]
    [InlineData("null", "Blend", false)]
    public void A_condition_tests_the_parameter_it_names_in_the_animators_table(string change, string raised, bool runs)
    {
        var a = Make();
        var controller = a.runtimeAnimatorController!;
        // Blend is still 0 here, so the condition is tested and fails, leaving the layer in Idle.
        a.Update(0.01f); // the condition's place is looked up once here
        Assert.True(a.CurrentStateOf(0).IsName("Idle"));
        var cond = RunCondition(controller);
        var animator = a;
        switch (change)
        {
            // The object stays the same and only its name changes. AttackSpeed must now start the
            // transition, and raising Blend must do nothing.
            case "renamed": cond.parameter = "AttackSpeed"; break;
            case "shared":
                // A second controller whose table has Blend in another place takes the very same condition.
                var other = AnimatorController.FromJson(Json, "Other")!;
                // Reversing the four parameters moves Blend from index 2 to index 1, so a place
                // remembered from the first table would read IsDie in the second.
                other.parameters.Reverse();
                var transition = other.layers[0].transitions.Single(t => t.to == "Run");
                transition.conditions[0] = cond;
                animator = new GameObject("Second").AddComponent<Animator>();
                animator.runtimeAnimatorController = other;
                // Has the shared condition looked up against the second table before any value is
                // raised.
                animator.Update(0.01f);
                break;
            case "grown":
                // Inserting at the front shifts the later parameters by one, Blend from 2 to 3, so
                // an old place would point at IsDie.
                controller.parameters.Insert(0, new AnimatorParameterDef { name = "Extra", type = AnimatorParameterType.Float });
                cond.parameter = "Extra";
                // Assigned again after the table has grown, before Extra is set on the animator.
                a.runtimeAnimatorController = controller;
                break;
            // A condition whose name is unknown or null must simply not hold: the step takes no
            // transition and does not throw.
            case "missing": cond.parameter = "NoSuchParameter"; break;
            case "null": cond.parameter = null!; break;
        }
        // 7 is above the condition's threshold of 6, so the transition runs exactly when the
        // raised parameter is the one the condition reads.
        animator.SetFloat(raised, 7);
        animator.Update(0.01f);
        // The step of 0.01 s is shorter than the 0.2 s fade, so a transition that has been taken
        // shows as blending; being in Run already counts too.
        Assert.Equal(runs, animator.CurrentStateOf(0).IsName("Run") || animator.IsBlending(0));
        if (change == "shared")
        {
            // The first animator, on the first table, still reads its own Blend with the shared condition.
            a.SetFloat("Blend", 7);
            a.Update(0.01f);
            Assert.True(a.CurrentStateOf(0).IsName("Run") || a.IsBlending(0));
        }
    }

    /// <summary>
    /// Gives the state's name alone, or both ends of a fade such as Idle&gt;Run.
    /// </summary>
    private static string Showing(Animator a)
    {
        string now = a.CurrentStateOf(0).name;
        return a.IsBlending(0) ? now + ">" + a.NextStateOf(0).name : now;
    }

    // A layer that tested its transitions and took none skips the test while nothing it reads has changed: each
    // script steps through quiet frames and then changes one thing the test reads, or nothing, and the layer must
    // show what a full test every frame would show.
    [Theory]
    [InlineData("quiet frames, then a float over its threshold", "step .1|step .1|set Blend 5|step .1|set Blend 7|step .1",
        "Idle|Idle|Idle|Idle|Idle|Idle>Run")]
    [InlineData("a value raised and lowered again before the step", "step .1|set Blend 7|set Blend 0|step .1|step .1",
        "Idle|Idle|Idle|Idle|Idle")]
    [InlineData("an exit time passed in small steps", "fire Attack|step 0|step .4|step .4|step .15|step .1",
        "Idle|Attack|Attack|Attack|Attack|Idle")]
    [InlineData("an exit time met exactly", "fire Attack|step 0|step .5|step .5", "Idle|Attack|Attack|Idle")]
    [InlineData("the same state played again from its start", "fire Attack|step 0|step .6|play Attack|step .6|step .5",
        "Idle|Attack|Attack|Attack|Attack|Idle")]
    [InlineData("a slowed clip", "fire Attack|step 0|set AttackSpeed .5|step .6|step .6|step .6|step .3",
        "Idle|Attack|Attack|Attack|Attack|Attack|Idle")]
    [InlineData("a trigger fired in a state left by exit time only", "fire Attack|step 0|step .5|fire Attack|step .1",
        "Idle|Attack|Attack|Attack|Attack")]
    [InlineData("a bool read after a switch off and on", "set IsDie true|switch off|switch on|step .1|set IsDie true|step .1",
        "Idle|Idle|Idle|Idle|Idle|Idle>Die")]
    public void A_quiet_layer_takes_a_transition_as_soon_as_what_it_reads_allows(string what, string script, string shown)
    {
        var a = Make();
        var seen = new List<string>();
        // Each command adds one entry to the trace, so the expected text has as many parts as the
        // script. In the slowed clip, three steps of 0.6 s at half speed reach 0.9, and 0.3 s more
        // gives 1.05, past the exit time of 1.
        foreach (var line in script.Split('|'))
        {
            var w = line.Split(' ');
            // The invariant culture makes .1 read the same on a machine whose decimal sign is a
            // comma.
            float F(int i) => float.Parse(w[i], System.Globalization.CultureInfo.InvariantCulture);
            switch (w[0])
            {
                case "step": a.Update(F(1)); break;
                // Must stand before the plain set case, which would try to parse the word true as
                // a number and throw.
                case "set" when w[2] == "true": a.SetBool(w[1], true); break;
                case "set": a.SetFloat(w[1], F(2)); break;
                case "fire": a.FireTrigger(w[1]); break;
                case "play": a.Play(w[1]); break;
                case "switch": a.gameObject.SetActive(w[1] == "on"); break;
            }
            seen.Add(Showing(a));
        }
        // The message carries the case's description and the whole trace, so a failure shows at
        // which command the layer went wrong.
        Assert.True(shown == string.Join("|", seen), $"{what}: {string.Join("|", seen)}");
    }
}
