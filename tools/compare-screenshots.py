#!/usr/bin/env python3
"""Compares two folders of screenshots pixel by pixel.

Usage: compare-screenshots.py BEFORE AFTER

For every PNG in BEFORE, the file of the same name in AFTER must have the same size; the script prints how many
pixels differ (in any channel) and the box around them, or "same". Exit code 0 when every picture is the same,
1 otherwise. Standard library only: it reads the PNGs with check-screenshot.py's decoder.
"""
import importlib.util
import os
import sys

_HERE = os.path.dirname(os.path.abspath(__file__))
_CHECKER_FILE = importlib.util.spec_from_file_location("check_screenshot", os.path.join(_HERE, "check-screenshot.py"))
_CHECK = importlib.util.module_from_spec(_CHECKER_FILE)
_CHECKER_FILE.loader.exec_module(_CHECK)


def difference(before_path, after_path):
    width, height, before, pixel_bytes = _CHECK.decode(before_path)
    other_width, other_height, after, other_bytes = _CHECK.decode(after_path)
    if (width, height, pixel_bytes) != (other_width, other_height, other_bytes):
        return f"size differs: {width}x{height} against {other_width}x{other_height}"
    count, box = 0, None
    for y in range(height):
        if before[y] == after[y]:
            continue
        row_before, row_after = before[y], after[y]
        for x in range(width):
            start = x * pixel_bytes
            if row_before[start:start + pixel_bytes] != row_after[start:start + pixel_bytes]:
                count += 1
                box = (x, y, x, y) if box is None else (min(box[0], x), min(box[1], y), max(box[2], x), max(box[3], y))
    if count == 0:
        return None
    return f"{count} pixels differ, within x {box[0]}..{box[2]}, y {box[1]}..{box[3]}"


def main(arguments):
    if len(arguments) != 2:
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
            verdict = difference(os.path.join(before_folder, name), after_path)
        except _CHECK.BadPicture as error:
            verdict = f"unreadable: {error}"
        print(f"{name}: {verdict or 'same'}")
        all_same = all_same and verdict is None
    return 0 if all_same else 1


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
