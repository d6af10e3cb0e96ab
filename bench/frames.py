"""Reads the runs bench/frames wrote and prints their figures, each run's and the medians, with the targets."""
import csv
import statistics
import sys

IDLE = ["consent question idle", "main menu idle", "level select idle"]
QUESTION = "Test question with its countdown running"
QUESTION_SECONDS = 8.0


def lines(path, kind):
    with open(path) as f:
        return [line.rstrip("\n").split(",") for line in f if line.startswith(kind + ",")]


def one_run(folder):
    game = {row[1]: float(row[3]) for row in lines(f"{folder}/game.out", "cpu")}
    game_start = int(open(f"{folder}/game.start").read())
    bare_start = int(open(f"{folder}/bare.start").read())
    game_first = int(lines(f"{folder}/game.out", "first-frame-shown")[0][1]) - game_start
    bare_first = int(lines(f"{folder}/bare.out", "first-frame-shown")[0][1]) - bare_start
    # The bare window's spans of five seconds while the game ran, the first one (start-up) left out.
    spans = [float(row[3]) for row in lines(f"{folder}/bare.out", "cpu")[1:]]
    bare = statistics.median(spans)
    memory = lines(f"{folder}/game.out", "memory")
    with open(f"{folder}/frames.csv") as f:
        frames = list(csv.DictReader(f))
    first_shown = next(i for i, r in enumerate(frames) if r["screen"] != "loading")
    path = frames[first_shown + 1:]
    worst_period = max(path, key=lambda r: float(r["period_ms"]))
    worst_own = max(path, key=lambda r: float(r["own_ms"]))
    question = question_frames(path)
    return {
        "game": game, "bare": bare, "game_first": game_first, "bare_first": bare_first,
        "resident": float(memory[0][1]) if memory else float("nan"),
        "over20": sum(float(r["period_ms"]) > 20.0 for r in path),
        "own_over4": sum(float(r["own_ms"]) > 4.0 for r in path),
        "worst_period": (float(worst_period["period_ms"]), worst_period["screen"]),
        "worst_own": (float(worst_own["own_ms"]), worst_own["screen"]),
        "frames": len(path),
        "question_fps": question,
    }


def question_frames(path):
    """Frames drawn a second over the first seconds of the first question, while its countdown runs."""
    start = next(i for i, r in enumerate(path) if r["screen"] == "quiz")
    t0 = float(path[start]["time_s"])
    window = [r for r in path[start:] if float(r["time_s"]) - t0 <= QUESTION_SECONDS - 1.0]
    drawn = sum(r["drawn"] == "1" for r in window)
    return drawn / (float(window[-1]["time_s"]) - t0)


def listed(ratios):
    return ", ".join(f"{x:.2f}" for x in ratios)


def main(folders):
    runs = [one_run(folder) for folder in folders]
    med = lambda values: statistics.median(values)
    print(f"Frame bench, {len(runs)} runs (figures: medians of the runs; every run in brackets)")
    print()
    print("| measure | the game | bare program | ratio | target |")
    print("| --- | ---: | ---: | ---: | --- |")
    for part in IDLE + [QUESTION]:
        game = [r["game"][part] for r in runs]
        bare = [r["bare"] for r in runs]
        ratio = [r["game"][part] / r["bare"] for r in runs]
        target = "at most 2 x" if part == QUESTION else "at most 0.25 x"
        print(f"| CPU, {part} (% of one core) | {med(game):.1f} | {med(bare):.1f} | {med(ratio):.2f} x "
              f"({listed(ratio)}) | {target} |")
    ratio = [r["game_first"] / r["bare_first"] for r in runs]
    game_first = med([r["game_first"] for r in runs])
    bare_first = med([r["bare_first"] for r in runs])
    print(f"| start to first frame shown (ms) | {game_first:.0f} | {bare_first:.0f} | {med(ratio):.2f} x "
          f"({listed(ratio)}) | at most 1.3 x |")
    print()
    print("| over the whole path after the loading screen | median of runs | every run | target |")
    print("| --- | ---: | --- | --- |")
    row("frames", [r["frames"] for r in runs], "{:.0f}", "")
    row("frames drawn a second, question with its countdown", [r["question_fps"] for r in runs], "{:.1f}", "60")
    row("frames over 20 ms", [r["over20"] for r in runs], "{:.0f}", "0")
    row("longest frame (ms)", [r["worst_period"][0] for r in runs], "{:.1f}", "at most 20",
        [r["worst_period"][1] for r in runs])
    row("frames with own code over 4 ms", [r["own_over4"] for r in runs], "{:.0f}", "0")
    row("most own code in a frame (ms)", [r["worst_own"][0] for r in runs], "{:.2f}", "at most 4",
        [r["worst_own"][1] for r in runs])
    row("resident memory at the end (MB)", [r["resident"] for r in runs], "{:.1f}", "about 130 or less")


def row(name, values, fmt, target, screens=None):
    each = [fmt.format(v) + (f" {screens[i]}" if screens else "") for i, v in enumerate(values)]
    print(f"| {name} | {fmt.format(statistics.median(values))} | {', '.join(each)} | {target} |")

if __name__ == "__main__":
    main(sys.argv[1:])
