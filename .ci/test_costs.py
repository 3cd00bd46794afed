#!/usr/bin/env python3
"""Writes the game's test cost list from the .trx files of a run that held every case of the slow methods.

    GAME_TEST_SHARD=1/1 xvfb-run -a dotnet test tests/Game.Tests.Shards/Shard1 --no-build --logger "trx;LogFileName=/tmp/costs/all.trx"
    python3 .ci/test_costs.py /tmp/costs/*.trx > tests/Game.Tests/TestCosts.txt

(or one such run per shard, GAME_TEST_SHARD=i/n, each with its own file name; or the whole suite's run,
`dotnet test --no-build --logger trx --results-directory /tmp/costs`, whose engine and server results are passed over).
A method is listed when its cases take at least --at-least seconds each on average. With --spread, the trx files of
one whole run (every shard's) also say on standard error what each shard took and would take dealt by the new list.
"""
import argparse
import collections
import re
import sys
import xml.etree.ElementTree as ET

NS = {"t": "http://microsoft.com/schemas/VisualStudio/TeamTest/2010"}


def seconds(duration):
    hours, minutes, rest = duration.split(":")
    return int(hours) * 3600 + int(minutes) * 60 + float(rest)


def deal(slow, count):
    """The listed seconds of each shard, dealt as TestSupport.TestCosts deals them: heaviest first, to the least loaded."""
    cases = sorted(((round(each, 1), f"{method}#{i}") for each, n, method in slow for i in range(n)), key=lambda c: (-c[0], c[1]))
    loads = [0.0] * count
    for each, _ in cases:
        least = min(range(count), key=lambda shard: (loads[shard], shard))
        loads[least] += each
    return loads


def spread(ran, slow):
    """Each shard's seconds in the run, and with the listed methods dealt anew (the others counted where they ran)."""
    count = max(shard for shard, _, _ in ran)
    listed = {method for _, _, method in slow}
    before = [0.0] * count
    after = deal(slow, count)
    for shard, method, taken in ran:
        before[shard - 1] += taken
        if method not in listed:
            after[shard - 1] += taken
    for shard in range(count):
        print(f"shard {shard + 1}: {before[shard]:.0f} s of tests in this run, {after[shard]:.0f} s dealt by this list", file=sys.stderr)


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("trx", nargs="+")
    parser.add_argument("--at-least", type=float, default=4.0)
    parser.add_argument("--spread", action="store_true")
    args = parser.parse_args()
    total = collections.Counter()
    cases = collections.Counter()
    ran = []
    for path in args.trx:
        root = ET.parse(path).getroot()
        methods = {}
        shard = None
        for test in root.iterfind(".//t:UnitTest", NS):
            method = test.find("t:TestMethod", NS)
            methods[test.get("id")] = method.get("className") + "." + method.get("name")
            found = re.search(r"Game\.Tests\.Shard(\d+)\.dll$", method.get("codeBase", ""))
            shard = int(found.group(1)) if found else shard
        for result in root.iterfind(".//t:UnitTestResult", NS):
            name = methods[result.get("testId")]
            if not name.startswith("Game.Tests."):
                continue
            taken = seconds(result.get("duration", "0:0:0"))
            total[name] += taken
            cases[name] += 1
            if shard is not None:
                ran.append((shard, name, taken))
    print("# Seconds per case, cases, method: the game's slow test methods, dealt to shards by their time.")
    print("# Written by .ci/test_costs.py from a measured run; a method left out is dealt by its name's hash.")
    slow = [(total[m] / cases[m], cases[m], m) for m in total if total[m] / cases[m] >= args.at_least]
    for each, count, method in sorted(slow, key=lambda s: (-s[0] * s[1], s[2])):
        print(f"{each:.1f} {count} {method}")
    if args.spread:
        spread(ran, slow)


if __name__ == "__main__":
    main()
