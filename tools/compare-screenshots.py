#!/usr/bin/env python3
"""Compares two folders of screenshots pixel by pixel.

Usage: compare-screenshots.py [--tolerance N --most-share SHARE] BEFORE AFTER

For every PNG in BEFORE, the file of the same name in AFTER must have the same size; the script prints how many
pixels differ (in any channel) and the box around them, or "same". Exit code 0 when every picture is the same,
1 otherwise. With --tolerance, a pixel counts as differing only when a channel differs by more than N (0 to 255),
and a picture passes while at most SHARE (0 to 1) of its pixels differ so. Standard library only: it reads the
PNGs with check-screenshot.py's decoder.
"""
import importlib.util
import os
import sys

_HERE = os.path.dirname(os.path.abspath(__file__))
_CHECKER_FILE = importlib.util.spec_from_file_location("check_screenshot", os.path.join(_HERE, "check-screenshot.py"))
_CHECK = importlib.util.module_from_spec(_CHECKER_FILE)
_CHECKER_FILE.loader.exec_module(_CHECK)


def difference(before_path, after_path, tolerance=0, most_share=0.0):
    """None when the pictures match within the tolerance, else why not; and a note on what differs within it."""
    width, height, before, pixel_bytes = _CHECK.decode(before_path)
    other_width, other_height, after, other_bytes = _CHECK.decode(after_path)
    if (width, height, pixel_bytes) != (other_width, other_height, other_bytes):
        return f"size differs: {width}x{height} against {other_width}x{other_height}", None
    count, slight, box = 0, 0, None
    for y in range(height):
        if before[y] == after[y]:
            continue
        row_before, row_after = before[y], after[y]
        for x in range(width):
            start = x * pixel_bytes
            if row_before[start:start + pixel_bytes] == row_after[start:start + pixel_bytes]:
                continue
            largest = max(abs(a - b) for a, b in zip(row_before[start:start + pixel_bytes], row_after[start:start + pixel_bytes]))
            if largest <= tolerance:
                slight += 1
                continue
            count += 1
            box = (x, y, x, y) if box is None else (min(box[0], x), min(box[1], y), max(box[2], x), max(box[3], y))
    share = count / (width * height)
    beyond = "" if tolerance == 0 else f" by more than {tolerance} ({share:.3%} of the picture)"
    found = None if count == 0 else f"{count} pixels differ{beyond}, within x {box[0]}..{box[2]}, y {box[1]}..{box[3]}"
    if count == 0 or share <= most_share:
        within = [part for part in (f"{slight} pixels by at most {tolerance}" if slight else None, found) if part]
        return None, "; ".join(within) or None
    return found, None


def main(arguments):
    tolerance, most_share = 0, 0.0
    try:
        while arguments and arguments[0].startswith("--"):
            if arguments[0] == "--tolerance":
                tolerance = int(arguments[1])
            elif arguments[0] == "--most-share":
                most_share = float(arguments[1])
            else:
                raise ValueError(arguments[0])
            arguments = arguments[2:]
    except (IndexError, ValueError):
        arguments = []
    if len(arguments) != 2 or not 0 <= tolerance <= 255 or not 0 <= most_share <= 1:
        print(__doc__.strip().splitlines()[2], file=sys.stderr)
        return 2
    before_folder, after_folder = arguments
    all_same = True
    for name in sorted(os.listdir(before_folder)):
        if not name.endswith(".png"):
            continue
        after_path = os.path.join(after_folder, name)
        if not os.path.exists(after_path):
            print(f"{name}: missing in {after_folder}")
            all_same = False
            continue
        try:
            verdict, within = difference(os.path.join(before_folder, name), after_path, tolerance, most_share)
        except _CHECK.BadPicture as error:
            verdict, within = f"unreadable: {error}", None
        print(f"{name}: {verdict or (f'within the tolerance: {within}' if within else 'same')}")
        all_same = all_same and verdict is None
    return 0 if all_same else 1


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
